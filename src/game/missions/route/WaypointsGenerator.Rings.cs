namespace Ringway.Game;

// The few ring objects that move along the route ahead of the aircraft.
public sealed partial class WaypointsGenerator
{
    const int LastRingKilometres = 5;
    const float LowestLabelMetres = 50;

    static readonly Vector3 OutOfSight = new(0, -1000, 0);

    public int numberOfVisibleRings = 5;
    public float metersToRecalculateGPS = 3000;
    public float updateRingsDelay = 1;

    /// <summary>The route point that the first ring stands on.</summary>
    public int currentRingIndex;

    public Ring[] rings = [];

    float updateRingsTime;

    public void ClearRings()
    {
        for (var i = rings.Length - 1; i >= 0; i--)
            rings[i].IfAlive()?.Destroy();
        (ringsPositions, rings) = ([], []);
    }

    /// <summary>Moves the rings on as the aircraft passes them, and plans anew when it strays.</summary>
    public void UpdateRings()
    {
        updateRingsTime += Time.Delta;
        if (updateRingsTime <= updateRingsDelay || ringsPositions.Count == 0)
            return;

        updateRingsTime = 0;
        var ring1Distance = SquaredDistanceTo(currentRingIndex);
        if (currentRingIndex + 1 < ringsPositions.Count && SquaredDistanceTo(currentRingIndex + 1) < ring1Distance)
            AdvanceRings();
        else if (ring1Distance > metersToRecalculateGPS * metersToRecalculateGPS)
            GenerateRingsPositions();
    }

    /// <summary>Labels the nearest two rings, and clears the last kilometres before the runway of rings.</summary>
    public void updateRingText()
    {
        try
        {
            for (var i = 0; i < rings.Length && currentRingIndex + i + 1 < ringsPositions.Count - 1; i++)
            {
                var next = ringsPositions[currentRingIndex + i + 1];
                var kilometres = (int)(next.distance / 1000);
                if (kilometres <= LastRingKilometres && gameManager.IsLandingLeg)
                    next.position = OutOfSight;
                Label(i, kilometres);
            }
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }

    /// <summary>Measured to the route rather than to the ring, which on short final is far out of sight.</summary>
    float SquaredDistanceTo(int point) => Vector3.DistanceSquared(Aircraft.Position, InWorld(ringsPositions[point].Planned));

    void CreateRings()
    {
        currentRingIndex = 0;
        rings =
        [
            .. ringsPositions.Take(numberOfVisibleRings)
                .Select(point => gameManager.ringTemplate.Create(InWorld(point.position), point.rotation).Require<Ring>()),
        ];
        foreach (var ring in rings)
            ring.SetParent(gameManager.terrain);
    }

    void AdvanceRings()
    {
        currentRingIndex++;
        for (var i = 0; i < rings.Length && currentRingIndex + i < ringsPositions.Count; i++)
            rings[i].SetPosition(new(rings[i].Node.Position - InWorld(default)), ringsPositions[currentRingIndex + i]);
        updateRingText();
    }

    void Label(int index, int kilometres)
    {
        if (rings[index].IfAlive() is not { } ring)
        {
            Log.Info("ring estava nulo");
            return;
        }
        if (ring.Node.Get<RingDescription>() is not { } description)
        {
            Log.Info("descricao estava nula");
            return;
        }

        var labelled = index < 2 && ring.Node.Position.Y > KxPlaneControl.altimeterCorrection + LowestLabelMetres && kilometres > 1;
        description.textMeshTitulo.Value = labelled ? "Distance to Airport" : "";
        description.textMeshValor.Value = labelled ? kilometres.ToText() + " km" : "";
    }
}
