/*
 * Keeps the recording calls usable while nothing is recorded: the starts do nothing and the
 * queries answer false, which is what makes a KxRecGamePlayButton disable or hide itself.
 */
namespace Ringway.Game;

/// <summary>The gameplay-recording service. No platform offers it, so it is never available.</summary>
public sealed class KxRecGamePlay : Component
{
    public enum KxRecGamePlayPosition { TOP_LEFT, MIDDLE_LEFT, BOTTOM_LEFT, BOTTOM_CENTER, BOTTOM_RIGHT, MIDDLE_RIGHT, TOP_RIGHT, TOP_CENTER }

    public required SceneObject recGamePlayCanvas;
    public required SceneObject stopButtonFaceCam;
    public required SceneObject stopButtonScreenOnly;
    public float count;

    public void AwakeCustom() => recGamePlayCanvas.Shown = stopButtonFaceCam.Shown = stopButtonScreenOnly.Shown = false;

    public void ShowRecGamePlay(KxRecGamePlayPosition position) { }

    public void StartRecording() { }

    /// <summary>
    /// Asks for the ad banner on each call, whether or not StartRecording came first.
    /// </summary>
    public void StopRecording() => KxTools.Ads.ShowBanner();

    public bool ShowCamPreview() => false;

    public bool RecordingAvailable() => false;

    public bool IsRecording() => false;

    /// <summary>
    /// Runs from the first frame, independent of any recording; nothing here resets it.
    /// </summary>
    protected override void OnFrame() => count += Time.Delta;
}
