namespace Ringway.Game;

/// <summary>Clicks the button on its object in every frame that the back key is held.</summary>
public sealed class KxButtonCloseInvoke : Component
{
    protected override void OnFrame()
    {
        if (Input.IsHeld(Key.Escape))
            Node.Require<Button>().Click();
    }
}
