namespace Ringway.Engine.Tests;

/// <summary>A world with a ground root, in which bodies on one layer meet everything.</summary>
public abstract class PhysicsBench : TestWorld
{
    protected static readonly int Movers = Layers.Named("Movers");

    protected PhysicsBench()
    {
        World.Physics.LetMeet(Movers, Layers.Everything);
        Ground = new("Ground");
    }

    protected SceneObject Ground { get; }

    /// <summary>A level square with a kinematic body, as the game gives to every part of the ground.</summary>
    protected MeshCollider AddTile(float size, int cells = 1, Vector3 position = default)
    {
        var tile = Ground.AddChild("Tile", position);
        tile.Add(new RigidBody { IsKinematic = true });
        return tile.Add(new MeshCollider
        {
            Mesh = MeshBuilder.Deferred(
                "Tile",
                mesh => mesh.Grid(cells, cells, (x, z) => new Vector3(x - cells / 2f, 0, z - cells / 2f) * (size / cells))),
        });
    }

    protected static RigidBody AddCube(Vector3 position, Vector3 velocity = default, bool trigger = false, bool falls = false)
    {
        var cube = new SceneObject("Cube") { Position = position, Layer = Movers };
        cube.Add(new BoxCollider { IsTrigger = trigger });
        return cube.Add(new RigidBody { Mass = 100, Velocity = velocity, UseGravity = falls });
    }

    /// <summary>Keeps its object above the origin and moves the ground instead.</summary>
    protected sealed class Recentring(SceneObject ground) : Component
    {
        protected override void OnFrame()
        {
            var offset = Node.Position with { Y = 0 };
            ground.Position -= offset;
            Node.Position -= offset;
        }
    }

    /// <summary>Writes down the contacts it hears of: "+" enter, "=" stay, "-" exit.</summary>
    protected sealed class ContactLog : Component
    {
        public string Heard { get; private set; } = "";

        protected override void OnContactEnter(Collider other) => Heard += "+";

        protected override void OnContactStay(Collider other) => Heard += "=";

        protected override void OnContactExit(Collider other) => Heard += "-";
    }
}
