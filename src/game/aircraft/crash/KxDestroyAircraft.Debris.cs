namespace Ringway.Game;

// Throwing the debris and gathering it up again.
public sealed partial class KxDestroyAircraft
{
    const float PieceKg = 100, PieceLiftMetres = 5;

    /// <summary>A piece collides as this share of its size, so that it digs into the ground.</summary>
    const float PieceCore = 0.25f;

    MeshRenderer[] meshs = [];
    PreviousMeshState[] previousStates = [];

    /// <summary>A piece as it was in the whole aircraft.</summary>
    readonly record struct PreviousMeshState(
        bool previousCastingMode, int previousLayer, Vector3 previousLocalPosition, Quaternion previousLocalRotation);

    static PreviousMeshState Throw(MeshRenderer piece)
    {
        var node = piece.Node;
        var before = new PreviousMeshState(piece.CastsShadows, node.Layer, node.LocalPosition, node.LocalRotation);
        node.Add(new BoxCollider { Center = piece.Mesh.Bounds.Center, Size = piece.Mesh.Bounds.Size * PieceCore });
        node.Add(new RigidBody { Mass = PieceKg });
        (piece.CastsShadows, node.Layer) = (true, GameLayers.Aircraft);
        node.Position += Vector3.UnitY * PieceLiftMetres;
        return before;
    }

    static void Gather(MeshRenderer piece, PreviousMeshState before)
    {
        var node = piece.Node;
        node.Require<BoxCollider>().RemoveNow();
        node.Require<RigidBody>().RemoveNow();
        (piece.CastsShadows, node.Layer, node.LocalPosition, node.LocalRotation) = before;
    }
}
