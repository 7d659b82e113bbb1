/*
 * Swaps two pictures for as long as it runs: each flip books the next one after a fresh random
 * wait.
 */
namespace Ringway.Game;

/// <summary>A radio's face, which flips between two pictures at random moments.</summary>
public sealed class BOEINGRadio : PainelCockpit
{
    const int FewestTenths = 5, MostTenths = 19;

    public required UiRect img0, img1;

    protected override void OnStart()
    {
        // Both flags are later inverted together, so exactly one picture stays visible, provided
        // img0 starts shown.
        img1.Node.Shown = false;
        ScheduleChange();
    }

    void changeRadioStatus()
    {
        img0.Node.Shown = !img0.Node.Shown;
        img1.Node.Shown = !img1.Node.Shown;
        ScheduleChange();
    }

    void ScheduleChange() => Schedule(changeRadioStatus, after: Random.Range(FewestTenths, MostTenths + 1) / 10f);
}
