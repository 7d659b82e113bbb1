namespace Ringway.Game;

/// <summary>Films the aircraft through a long lens from one of five distant slots, changing slot every few seconds.</summary>
public sealed class CameraFlyBy : AircraftCamera
{
    const float LongLensDegrees = 10;
    const float LargeAircraftMetres = 20, LargeSlotUnit = 16, SmallSlotUnit = 6;
    const int MostDraws = 10;

    static readonly string[] PivotNames = [.. AircraftNodes.Pivots, AircraftNodes.CentreOfGravity];
    static readonly Vector3[] Slots = [new(12, 1, 10), new(-12, 2, -10), new(12, 2, -12), new(-13, 1, 12), new(13, 3, 12)];

    /// <summary>Each slot's sideways drift, in tenths of a metre a frame.</summary>
    static readonly float[] lstSpeeds = [0, 1, -5, 1, -2];

    public float aircraftSize;

    /// <summary>Seconds in each slot.</summary>
    public float time = 15;
    public int indice;

    Vector3[] lstPositions = [];
    SceneObject? aircraft, rig;
    GameCamera? gameCam;
    float oldFieldOfView;
    bool isEnable;

    public override void init()
    {
        if (alreadyInited())
            return;
        aircraft = PivotNames.Select(Find).FirstOrDefault(pivot => pivot is not null) ?? Node.Parent;
        rig = Node.Parent;
        var unit = aircraftSize > LargeAircraftMetres ? LargeSlotUnit : SmallSlotUnit;
        lstPositions = [.. Slots.Select(slot => slot * unit)];
        indice = 0;
        gameCam = Find<GameCamera>();
    }

    public override void enable()
    {
        gameCam ??= Find<GameCamera>()!;
        (oldFieldOfView, gameCam.standartFieldOfView) = (gameCam.standartFieldOfView, LongLensDegrees);
        isEnable = true;
        indice = 0;
        Node.SetParent(null);
        updatePosition();
    }

    public override void disable()
    {
        if (oldFieldOfView > LongLensDegrees)
            gameCam?.standartFieldOfView = oldFieldOfView;
        isEnable = false;
        indice = -1;
        Cancel(updatePosition);
        if (rig is not null)
            Node.SetParent(rig);
    }

    protected override void OnAfterFrame()
    {
        if (!isEnable || aircraft is not { IsAlive: true })
            return;
        Node.Position = Node.Position with { Y = aircraft.Position.Y + lstPositions[indice].Y };
        Node.LookAt(aircraft.Position);
        Node.Translate(Vector3.UnitX * (lstSpeeds[indice] / 10));
    }

    /// <summary>The aircraft is held at x = z = 0, so a slot's offset from it is also its place in the world.</summary>
    void updatePosition()
    {
        var previous = indice;
        for (var draw = 0; draw < MostDraws && indice == previous; draw++)
            indice = Random.Range(0, Slots.Length);
        Node.LocalPosition = lstPositions[indice];
        Schedule(updatePosition, after: time);
    }
}
