namespace Ringway.Game;

/// <summary>Lets a camera's gaze wander, by walking up and down a list of small turns that sum to zero.</summary>
public class HeadMovement : Component
{
    const int Turns = 15;
    const int MostHundredths = 30;
    const int ShortestSeconds = 3, LongestSeconds = 5;

    public float sp = 0.01f;

    /// <summary>Degrees a frame, before <see cref="sp"/>.</summary>
    public readonly List<Vector3> lstMovimentos = [];
    public int indice;

    bool subindoIndice = true;

    protected override void OnStart()
    {
        for (var i = 0; i < Turns; i++)
            lstMovimentos.Add(new(SmallTurn(), SmallTurn(), SmallTurn()));
        for (var i = 0; i < Turns; i++)
            lstMovimentos.Add(-lstMovimentos[i]);
        indice = 0;
    }

    protected override void OnFrame()
    {
        MainMovement();
        Node.LocalEulerAngles += lstMovimentos[indice] * sp;
    }

    public virtual void MainMovement() { }

    public virtual void InitMovement() { }

    /// <summary>Takes the next turn of the list, now and every few seconds from now on.</summary>
    public void reRandom()
    {
        var next = indice + (subindoIndice ? 1 : -1);
        if (next >= 0 && next < lstMovimentos.Count)
            indice = next;
        else
            subindoIndice = !subindoIndice;
        Schedule(reRandom, after: Random.Range(ShortestSeconds, LongestSeconds + 1));
    }

    float SmallTurn() => Random.Range(-MostHundredths, MostHundredths) / 100f;
}

/// <summary>Circles an object while its gaze wanders.</summary>
public sealed class RotateCamAround : HeadMovement
{
    public required SceneObject lookObject;

    /// <summary>Degrees a second.</summary>
    public float speed = 1;

    public override void MainMovement() => Node.RotateAround(lookObject.Position, Vector3.UnitY, -speed * Time.Delta);
}
