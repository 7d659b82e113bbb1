namespace Ringway.Game;

/// <summary>A rectangle of the main menu, with the menu's root at hand even while it is hidden.</summary>
public abstract class MenuPart : UiComponent
{
    protected MenuController menuController => field ??= World.Require<MenuController>();
}
