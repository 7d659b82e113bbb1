/*
 * Decides which radio exchange is due and carries it through. While the radio is on,
 * checkATCStatus runs at intervals and uses the can... flags to pick an exchange; setDialog stores
 * its number and startDialog shows it a few seconds later. An answer goes to decision, which sends
 * the lines out by setting ATC_STATE and queues any follow-up. Initialize has to run first, and
 * the checks do nothing until Bind has received the aircraft.
 */
namespace Ringway.Game;

/// <summary>The exchanges with air-traffic control: which one is due, and what follows the pilot's answer.</summary>
public sealed partial class HUDATC : Component
{
    /// <summary>The request for take-off, and the clearance.</summary>
    public const int ATC_DIALOG_1 = 100, ATC_DIALOG_1_1 = 101;

    /// <summary>The hand-off to departure, the pilot's call, and the first course.</summary>
    public const int ATC_DIALOG_2 = 200, ATC_DIALOG_2_1 = 201, ATC_DIALOG_2_2 = 202;

    /// <summary>The repeated course, the landing clearance, and the taxi to the gate.</summary>
    public const int ATC_DIALOG_3 = 300, ATC_DIALOG_4 = 400, ATC_DIALOG_5 = 500;
    public const int ATC_DIALOG_MISSION_COMPLETED = 1000;

    /// <summary>
    /// An event is noticed at the next check, so climbing through the hand-off height can go
    /// unremarked for up to 120 seconds.
    /// </summary>
    const float CheckSeconds = 120, OpeningDelaySeconds = 3, CompletedSeconds = 8;
    const float HandOffMetres = 100, LandingClearanceMetres = 5000;

    /// <summary>
    /// The exchange on show and the one waiting. If two are set within the opening delay, the later
    /// number is shown, because startDialog reads it only when it runs.
    /// </summary>
    public int ATC_DIALOG, ATC_DIALOG_NEXT;
    public string textoTitulo = "", textoSubtitulo = "";
    public bool atcOn;

    KxPlaneControl? planeControl;
    KxGameManager? gameManager;
    TerrainScript? terrainScript;

    /// <summary>Where the destination was at the last exchange.</summary>
    Vector3 finalPosition;
    /// <summary>
    /// The flags that start true are cleared once their exchange is due or overtaken.
    /// canChangeRoute works the other way: changeRoute sets it, and it stays set until the landing
    /// clearance.
    /// </summary>
    bool canAskTakeOff = true, canTakeOffAnnouce = true, canChangeRoute, canAskForLanding = true;

    /// <summary>
    /// The last point of the route, or zero while there is no manager or the route is empty.
    /// </summary>
    Vector3 RouteEnd => gameManager?.waypointsGenerator.ringsPositions is [.., var last] ? last.position : default;

    public void Initialize()
    {
        if (atcButton.Length == 0)
            return;
        PrepareButtons();
        this.AwaitAircraft(Bind, after: 1);
    }

    public void atcOnOff()
    {
        atcOn = !atcOn;
        // The first check comes almost at once. Switching off stops the checks but not an exchange
        // that is already waiting to open.
        if (atcOn)
            Schedule(checkATCStatus, after: 0.1f, every: CheckSeconds);
        else
            Cancel(checkATCStatus);
    }

    public void changeRoute() => canChangeRoute = true;

    public void setDialog(int nextDialog)
    {
        ATC_DIALOG_NEXT = nextDialog;
        Schedule(startDialog, after: OpeningDelaySeconds);
    }

    public void setDialogMissionComplete(int nextDialog, string titulo, string subtitulo)
    {
        (textoTitulo, textoSubtitulo) = (titulo, subtitulo);
        setDialog(nextDialog);
    }

    /// <summary>The pilot's answer. There is only ever one, so its number is not used.</summary>
    public void decision(int answer)
    {
        ATC_STATE = ATC_STATE_OUT;
        switch (ATC_DIALOG)
        {
            case ATC_DIALOG_1: setDialog(ATC_DIALOG_1_1); break;
            case ATC_DIALOG_2: setDialog(ATC_DIALOG_2_1); break;
            // From the hand-off, answers lead from 200 to 201 to 202. The route change is allowed
            // here already, so the course is repeated later even if 202 goes unanswered.
            case ATC_DIALOG_2_1: setDialog(ATC_DIALOG_2_2); changeRoute(); break;
            case ATC_DIALOG_2_2: changeRoute(); break;
            case ATC_DIALOG_MISSION_COMPLETED: exitFromWindow(); break;
        }
    }

    public void exitFromWindow()
    {
        // Reached by the pilot's answer or by the timer from startDialog; cancelling keeps the
        // timer from closing a later exchange.
        Cancel(exitFromWindow);
        ATC_STATE = ATC_STATE_OUT;
        if (atcOn)
            setDialog(ATC_DIALOG_5);
    }

    void Bind(KxPlaneControl aircraft)
    {
        planeControl = aircraft;
        info = aircraft.Node.Get<AircraftInfo>();
        ATC_DIALOG_NEXT = ATC_DIALOG_1;
        (gameManager, terrainScript) = (Find<KxGameManager>(), Find<TerrainScript>());
        ReadFlightPlan();
        finalPosition = RouteEnd;
    }

    /// <summary>Where several exchanges are due at once, the last one wins.</summary>
    void checkATCStatus()
    {
        if (planeControl is null)
            return;
        if (canAskTakeOff && planeControl.grounded)
        {
            canAskTakeOff = false;
            setDialog(ATC_DIALOG_1);
        }
        if (canTakeOffAnnouce && planeControl.altimeterAltitude > HandOffMetres)
        {
            // Also drops the take-off request, so that touching down again does not bring it back.
            canAskTakeOff = canTakeOffAnnouce = false;
            setDialog(ATC_DIALOG_2);
        }
        // Waits for the hand-off, and leaves its own flag set, so the course is repeated at each
        // check until the landing clearance.
        if (canChangeRoute && !canTakeOffAnnouce)
        {
            canAskTakeOff = false;
            setDialog(ATC_DIALOG_3);
        }
        if (canAskForLanding && Vector3.Distance(planeControl.Node.Position, finalPosition) <= LandingClearanceMetres)
        {
            // Clears every flag, so the checks start no further exchange after this one.
            canAskTakeOff = canTakeOffAnnouce = canChangeRoute = canAskForLanding = false;
            setDialog(ATC_DIALOG_4);
        }
    }

    void startDialog()
    {
        ATC_DIALOG = ATC_DIALOG_NEXT;
        SlideIn();
        // The ground moves, so its present offset is added: a route end at x = 8000 with the
        // terrain at -3000 lies at 5000. This must precede WriteLines, which takes the heading
        // from it.
        finalPosition = RouteEnd + (terrainScript.IfAlive()?.Node.Position ?? default);
        WriteLines();
        if (ATC_DIALOG == ATC_DIALOG_MISSION_COMPLETED)
            Schedule(exitFromWindow, after: CompletedSeconds);
    }
}
