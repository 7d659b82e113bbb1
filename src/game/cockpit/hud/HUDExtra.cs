/*
 * Pairs buttons with the aircraft's features by index once the aircraft is found. A click on an
 * unlocked feature disables its button, and a timer then polls until no feature is locked.
 */
namespace Ringway.Game;

/// <summary>One button for each special feature of the aircraft, unusable while that feature moves.</summary>
public sealed class HUDExtra : Component
{
    const float UnlockSeconds = 0.5f;

    /// <summary>
    /// Needs at least as many buttons as the aircraft has features.
    /// </summary>
    public required Button[] btnExtra;

    KxExtra[] extras = [];

    public void clicked(int indice)
    {
        if (!extras[indice].isLocked)
        {
            btnExtra[indice].Interactable = false;
            Schedule(unlock, after: UnlockSeconds, every: UnlockSeconds);
        }
        extras[indice].clicked();
    }

    protected override void OnStart() => this.AwaitAircraft(aircraft =>
    {
        extras = aircraft.Node.GetAll<KxExtra>();
        for (var i = 0; i < extras.Length; i++)
            btnExtra[i].Node.Shown = true;
    });

    void unlock()
    {
        // The |= can only enable a button; disabling is left to clicked.
        for (var i = 0; i < extras.Length; i++)
            btnExtra[i].Interactable |= !extras[i].isLocked;
        if (!extras.Any(extra => extra.isLocked))
            Cancel(unlock);
    }
}
