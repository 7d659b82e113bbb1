namespace Ringway.Game;

/// <summary>Makes the button on its object start a recording, or takes it out of use where there can be none.</summary>
public sealed class KxRecGamePlayButton : Component
{
    public enum ButtonStyle { HIDE_BUTTON, DISABLE_BUTTON }

    public KxRecGamePlay.KxRecGamePlayPosition cameraPosition;
    public ButtonStyle ifRecodingNotSupported;

    public void UpdateButtonState(bool recordingAvailable)
    {
        var button = Node.Require<Button>();
        if (recordingAvailable)
        {
            button.Clicked += StartRecording;
            return;
        }

        if (ifRecodingNotSupported == ButtonStyle.DISABLE_BUTTON)
            button.Interactable = false;
        else
            Node.Shown = false;
        Enabled = false;
    }

    protected override void OnShown()
    {
        // Subscribed first: the update may hide this at once, and being hidden is what unsubscribes.
        KxTools.Social.onUpdatedSocialInformation += onUpdatedSocialInformation;
        UpdateButtonState(false);
    }

    protected override void OnHidden()
    {
        KxTools.Existing?._Social.onUpdatedSocialInformation -= onUpdatedSocialInformation;
        Node.Get<Button>()?.Clicked -= StartRecording;
    }

    void onUpdatedSocialInformation(Texture userAvatar, string userName) => UpdateButtonState(KxTools.RecordGameplay.RecordingAvailable());

    void StartRecording() => KxTools.RecordGameplay.StartRecording();
}
