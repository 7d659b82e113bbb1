/*
 * Builds the two radio lines out of sight and gives their rectangles to a HUDATC, which it
 * returns. The call is a plain picture and the answer a button, whose click goes to that script as
 * decision 0.
 */
using Ringway.Content.Ui;

namespace Ringway.Content.Hud;

/// <summary>The two lines of a radio exchange, under the info strip. The lower one is the pilot's answer.</summary>
static class RadioLines
{
    const float Width = 1500, Height = 88;

    public static HUDATC Build(SceneObject hud)
    {
        var lines = hud.Area("RadioLines", Place.Fill());
        var call = lines.Picture("RadioCall", LineAt(0), Theme.Tile, Theme.Glass).Node;
        var answer = lines.BlankButton("RadioAnswer", LineAt(1), null, Theme.Accent);
        Dress(call, "comms", Theme.Ink);
        Dress(answer.Node, "play", Theme.OnAccent);

        // The order matches the rows of LineAt: the call first, then the answer.
        var script = lines.Add(new HUDATC { atcButton = [call.Require<UiRect>(), answer.Rect], canvasScaler = hud.Require<CanvasScaler>() });
        answer.Clicked += () => script.decision(0);
        return script;
    }

    /// <summary>
    /// Starts 3000 to the left of centre, two line widths, so its right edge is at -2250.
    /// </summary>
    static Place LineAt(int row) => Place.Top(-2 * Width, InfoStrip.Height + 2 * Theme.Gap + row * (Height + 12), Width, Height);

    static void Dress(SceneObject line, string icon, Color ink)
    {
        line.Icon(icon, Place.Left(24, 0, 52, 52), ink);
        line.Label("Text", Place.Fill(100, 4, 24, 4), "", 34, ink, Anchor.Left, bold: ink == Theme.OnAccent, wrap: true);
    }
}
