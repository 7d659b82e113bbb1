namespace Ringway.Game;

/// <summary>The box that ends a leg: around the destination airport, or at the gate out of the city.</summary>
public sealed class FinishMissionCollider : Component
{
    const int FramesBetweenTurns = 30;
    const float RollOutSeconds = 15;
    const float CityChangeSeconds = 1;
    const int MissionCompletedDialog = 1000;

    public bool airport;

    KxGameManager gameManager = null!;
    KxDestroyAircraft? destroyAircraft;
    bool sendedMissionCompleteMessage;
    int skip;

    protected override void OnStart()
    {
        if (airport)
            Node.Get<Renderer>()?.Enabled = false;
        gameManager = Find<KxGameManager>()!;
        destroyAircraft = Find<KxDestroyAircraft>();
    }

    protected override void OnFrame()
    {
        if (airport || ++skip < FramesBetweenTurns)
            return;

        skip = 0;
        if (gameManager.waypointsGenerator.ringsPositions is [.., var secondLast, _])
            Node.LookAt(gameManager.waypointsGenerator.InWorld(secondLast.position));
        else
            Log.Error("tentou olhar para nao existente!");
    }

    protected override void OnContactStay(Collider other)
    {
        if (destroyAircraft is not { isDestroyed: false } || other.Node.Layer != GameLayers.Aircraft || gameManager.finishStarted)
            return;
        if (airport && !gameManager.CanFinishMission())
            return;

        gameManager.finishStarted = true;
        StartRoutine(airport ? FinishAtAirport() : LeaveCity());
    }

    /// <summary>Forgets a landing whose end is still to come, so that the next one counts again.</summary>
    public void CallOff()
    {
        StopRoutines();
        sendedMissionCompleteMessage = false;
    }

    IEnumerable<Wait> FinishAtAirport()
    {
        gameManager.airplaneFinishedTheMission = true;
        if (!sendedMissionCompleteMessage)
            Find<HUDATC>()?.setDialogMissionComplete(MissionCompletedDialog, "Congratulations!", "Mission completed");
        sendedMissionCompleteMessage = true;
        yield return Wait.Seconds(RollOutSeconds);
        gameManager.FinishMission(true);
        StopRoutines();
    }

    IEnumerable<Wait> LeaveCity()
    {
        gameManager.minimap?.ResetTime();
        yield return Wait.Seconds(CityChangeSeconds);

        // A wreck has lent its camera to this scene, so it cannot leave it.
        if (destroyAircraft is { isDestroyed: false })
            gameManager.FinishMission(true);
    }
}
