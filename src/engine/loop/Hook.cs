namespace Ringway.Engine;

/// <summary>The moments at which a component is called. Those up to <see cref="Gui"/> recur with the loop.</summary>
enum Hook
{
    PhysicsStep,
    Frame,
    Animate,
    AfterFrame,
    Gui,
    Create,
    Shown,
    Start,
    ContactEnter,
    ContactStay,
    ContactExit,
    Hidden,
    Destroyed,
}
