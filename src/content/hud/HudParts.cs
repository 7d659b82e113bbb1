using Ringway.Content.Ui;

namespace Ringway.Content.Hud;

/// <summary>The pieces that several parts of the HUD are made of.</summary>
static class HudParts
{
    public static Sprite Art(string name) => Sprites.Svg("Hud/" + name);

    /// <summary>One sliding panel, parked out of sight. It is nearly opaque, because in the cockpit the gauges stay beneath it.</summary>
    public static SceneObject SlidingPanel(this SceneObject panels, string name)
    {
        var panel = panels.Panel(name, Place.BottomLeft(HUDPainel.ParkedX, Theme.Gap, 1642, TabBar.Height), Theme.Glass with { A = 0.96f });
        panel.Add<HUDPainel>();
        return panel;
    }

    /// <summary>A column of a panel, with its name at the top.</summary>
    public static SceneObject Section(this SceneObject panel, string name, float x, float width, string caption)
    {
        var section = panel.Area(name, Place.Left(x, 0, width, TabBar.Height - 40));
        section.Caption(Place.TopBand(0, 36), caption);
        return section;
    }

    public static void Divider(this SceneObject panel, float x) =>
        panel.Picture("Divider", Place.Left(x, 0, 2, panel.Require<UiRect>().Height - 56), null, Theme.Ink with { A = 0.16f });

    /// <summary>A number of up to six places, ending at the right edge of its area.</summary>
    public static HUDDigital Digital(this SceneObject parent, string name, Place place, float size, int places, Color color)
    {
        var area = parent.Area(name, place);
        var digits = Theme.Digits(size);
        var cell = digits[0].Size;
        Image? Digit(int i) => i < places ? area.Picture("Digit", Place.Right(i * cell.X, 0, cell.X, cell.Y), digits[0], color) : null;
        return area.Add(new HUDDigital
        {
            imgNumero = Digit(0),
            imgDezena = Digit(1),
            imgCentena = Digit(2),
            imgMilhar = Digit(3),
            imgDezenaMilhar = Digit(4),
            imgNegativo = Digit(5),
            numbers = digits,
            negative = Theme.Character('-', size),
        });
    }

    /// <summary>A knob in a slot, which runs along the longer side of its place.</summary>
    public static Slider Lever(this SceneObject parent, string name, Place place, Vector2 knob, Color color)
    {
        var area = parent.Area(name, place);
        var size = area.Require<UiRect>().Size;
        var upright = size.Y > size.X;
        var track = area.Area("Track", upright ? Place.Sized(size.X, size.Y - knob.Y) : Place.Sized(size.X - knob.X, size.Y));
        track.Picture("Slot", upright ? Place.Sized(20, size.Y - knob.Y + 20) : Place.Sized(size.X - knob.X + 20, 20), Theme.Bar, Theme.Raised);
        var handle = track.Picture("Handle", Place.Sized(knob.X, knob.Y), Theme.Bar, color);
        handle.Node.Picture("Grip", upright ? Place.Sized(knob.X * 0.6f, 4) : Place.Sized(4, knob.Y * 0.6f), null, Theme.OnAccent);
        return area.Add(new Slider { Handle = handle.Rect, Vertical = upright, Face = handle });
    }

    /// <summary>A tall tile with an icon, a name and an on/off switch.</summary>
    public static Toggle SwitchTile(this SceneObject parent, string name, Place place, string icon, string caption, bool on, Action changed)
    {
        var tile = parent.Picture(name, place, Theme.Tile, Theme.Raised).Node;
        var (onMark, offMark) = tile.SwitchFace(icon, caption);
        var toggle = tile.Add(new Toggle { IsOn = on, OnMark = onMark.Node, OffMark = offMark.Node });
        toggle.Changed += _ => changed();
        return toggle;
    }

    public static (Image On, Image Off) SwitchFace(this SceneObject tile, string icon, string caption)
    {
        tile.Icon(icon, Place.Top(0, 28, 96, 96));
        tile.Label("Text", Place.TopBand(134, 44, margin: 10), caption, 32, bold: true);
        return tile.SwitchPictures(Place.Bottom(0, 28, 96, 52));
    }

    /// <summary>The "on" picture covers the "off" one.</summary>
    public static (Image On, Image Off) SwitchPictures(this SceneObject parent, Place place)
    {
        var off = parent.Picture("Off", place, Art("switch_off"));
        return (parent.Picture("On", place, Art("switch_on")), off);
    }
}
