namespace Ringway.Game;

/// <summary>Shown on a crash: it revives the aircraft or returns to the menu.</summary>
public sealed class GameOverDialog : Component
{
    public required Sprite fullReviveSprite;

    KxGameManager? gameManager;

    public void Initialize(KxGameManager? gameManager)
    {
        Node.Child("GameOverFrame/ButtonRestart").Require<Image>().Sprite = fullReviveSprite;
        this.gameManager = gameManager;
        Node.Shown = false;
    }

    public void ShowDialog() => Node.Shown = true;

    public void ReturnToMenu() => gameManager?.FinishMission(false);

    public void Restart()
    {
        gameManager?.EasyRestoreAirplane();
        Node.Shown = false;
    }
}
