namespace Ringway.Lab;

// Works the controls as a player does: with the mouse, or on a phone with a finger, at their place on the screen.
public sealed partial class GameDriver
{
    const float ReachLimitSeconds = 10;
    const int DragFrames = 6;

    bool UsesFinger => World.Device.Platform != Platform.Desktop;

    /// <summary>Clicks a control, named by its object or by a path such as "Panel/Button", once it stands still and uncovered.</summary>
    public GameDriver Click(string name) => Hold(name, 0);

    public GameDriver Hold(string name, float seconds)
    {
        var point = Reach(name).Point;
        PointerDown(point).Step().Run(seconds);
        return PointerUp(point).Step();
    }

    /// <summary>Drags a slider's handle to a value.</summary>
    public GameDriver Drag(string name, float value)
    {
        var slider = (Slider)Reach(name).Target;
        return Drag(slider.ScreenPointOf(slider.Value), slider.ScreenPointOf(value));
    }

    /// <summary>Drags from the middle of a control by so many pixels.</summary>
    public GameDriver Drag(string name, Vector2 pixels)
    {
        var from = Reach(name).Point;
        return Drag(from, from + pixels);
    }

    public GameDriver Drag(Vector2 from, Vector2 to)
    {
        PointerDown(from).Step();
        for (var frame = 1; frame <= DragFrames; frame++)
            PointerTo(Vector2.Lerp(from, to, (float)frame / DragFrames)).Step();
        return PointerUp(to).Step();
    }

    /// <summary>Feeds the events of a quick drag without running frames; the next two or three play them.</summary>
    public GameDriver Flick(Slider slider, float value)
    {
        var to = slider.ScreenPointOf(value);
        return PointerDown(slider.ScreenPointOf(slider.Value)).PointerTo(to).PointerUp(to);
    }

    public GameDriver PointerDown(Vector2 point)
    {
        PointerTo(point);
        if (!UsesFinger)
            Feed.Press(Key.MouseLeft);
        return this;
    }

    public GameDriver PointerTo(Vector2 point)
    {
        if (UsesFinger)
            Feed.Touch(0, point);
        else
            Feed.MovePointer(point);
        return this;
    }

    public GameDriver PointerUp(Vector2 point)
    {
        if (UsesFinger)
            Feed.Lift(0, point);
        else
            Feed.Release(Key.MouseLeft);
        return this;
    }

    /// <summary>Waits until a press in the middle of a control would reach it, and returns that pixel.</summary>
    public (PointerTarget Target, Vector2 Point) Reach(string name)
    {
        (PointerTarget Target, Vector2 Point)? before = null;
        for (var limit = World.Time.RealNow + ReachLimitSeconds; World.Time.RealNow < limit; Step())
        {
            var now = Reachable(name);
            if (now is { } steady && now == before)
                return steady;
            before = now;
        }
        throw new TimeoutException($"No press can reach '{name}' in '{SceneName}'");
    }

    (PointerTarget, Vector2)? Reachable(string name)
    {
        var screen = new Rect(0, 0, World.Device.ScreenWidth, World.Device.ScreenHeight);
        foreach (var target in World.FindAll<PointerTarget>())
        {
            if (!name.EndsWith(target.Node.Name, StringComparison.Ordinal) || !$"/{target.Node.Path}".EndsWith($"/{name}", StringComparison.Ordinal))
                continue;
            var point = target.Rect.ToScreen(target.Rect.Box.Center);
            if (screen.Contains(point) && World.Ui.TargetAt(point)?.Node is { } hit && (hit == target.Node || hit.IsUnder(target.Node)))
                return (target, point);
        }
        return null;
    }
}
