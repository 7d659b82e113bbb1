namespace Ringway.Lab;

/// <summary>Works the keys, the pointer and the window at random. It leaves keys and fingers down across its moves.</summary>
public sealed class Monkey(GameDriver game, RandomSource dice)
{
    const int Fingers = 3;

    static readonly Key[] FlightKeys =
        [Key.Left, Key.Right, Key.Up, Key.Down, Key.Down, Key.Z, Key.X, Key.Q, Key.W, Key.G, Key.Space, Key.Slash, Key.Escape, Key.Escape];

    static readonly Key[] AllKeys = [.. Enum.GetValues<Key>().Except([Key.MouseLeft])];
    static readonly (int, int)[] Screens = [(1280, 720), (1024, 768), (2560, 1080), (320, 180), (720, 1280), (3840, 2160), (2000, 180)];
    static readonly float[] FrameSeconds = [1f / 144, 1f / 60, 1f / 60, 1f / 30, 1f / 12, Clock.LongestFrame];

    readonly HashSet<Key> held = [];
    readonly HashSet<int> fingers = [];

    bool IsPhone => game.World.Device.Platform != Platform.Desktop;
    Vector2 Screen => new(game.World.Device.ScreenWidth, game.World.Device.ScreenHeight);

    /// <summary>Now and then beyond the window's edge, as a held pointer can be.</summary>
    Vector2 Anywhere => Screen * new Vector2(dice.Range(-0.05f, 1.05f), dice.Range(-0.05f, 1.05f));

    /// <summary>Makes so many moves. Some share a frame, and some are seconds apart.</summary>
    public void Play(int moves)
    {
        Action[] repertoire =
        [
            PressControl, PressControl, PressControl, PressControl, DragControl, DragAnywhere, FlightKey, FlightKey, FlightKey,
            AnyKey, View, Gesture, Surroundings,
        ];
        for (var move = 0; move < moves; move++)
        {
            // The one control that would end the run.
            game.World.Find<MenuController>()?.quitMessage.GetAllInChildren<Button>(includeHidden: true)
                .Single(button => button.Node.Name == "Quit").Interactable = false;
            dice.Pick(repertoire)();
            game.Step(dice.Pick([0, 0, 0, 1, 1, 2, 5, 15, 45]));
        }
    }

    /// <summary>Lets go of everything, and makes the window and the frame rate ordinary again.</summary>
    public void Rest()
    {
        foreach (var key in held)
            game.Feed.Release(key);
        foreach (var finger in fingers)
            game.Feed.Lift(finger, default, cancelled: true);
        held.Clear();
        fingers.Clear();
        (game.Feed.Acceleration, game.FrameSeconds) = (-Vector3.UnitZ, 1f / 60);
        (game.World.Device.ScreenWidth, game.World.Device.ScreenHeight) = Screens[0];
        game.Step(10);
    }

    void PressControl()
    {
        if (SomeControl() is not { } point)
            return;
        game.PointerDown(point).Step(dice.Pick([0, 1, 1, 1, 3, 30]));
        game.PointerUp(point).Step();
    }

    void DragControl() => Drag(SomeControl() ?? Anywhere);

    void DragAnywhere() => Drag(Anywhere);

    void Drag(Vector2 from)
    {
        var to = Vector2.Lerp(from, Anywhere, dice.Value);
        game.PointerDown(from).Step().PointerTo((from + to) / 2).Step().PointerTo(to).Step(dice.Range(0, 5));
        game.PointerUp(to).Step();
    }

    void FlightKey() => Toggle(dice.Pick(FlightKeys));

    void AnyKey() => Toggle(dice.Pick(AllKeys));

    void View() => Toggle(Key.Digit1 + dice.Range(0, 9));

    /// <summary>Taps a key or leaves it down; lets go of one that is down.</summary>
    void Toggle(Key key)
    {
        if (held.Add(key))
        {
            game.Feed.Press(key);
            if (dice.Value < 0.4f)
                return;
        }
        game.Feed.Release(key);
        held.Remove(key);
    }

    /// <summary>The wheel on a desktop. On a phone a tilt, a fall, or one more finger.</summary>
    void Gesture()
    {
        if (!IsPhone)
        {
            game.Feed.TurnWheel(dice.Range(-20f, 20f));
            return;
        }

        game.Feed.Acceleration = dice.Pick([dice.InsideCube() * 2, dice.InsideCube() / 4 - Vector3.UnitZ, Vector3.UnitZ, Vector3.Zero]);
        var (finger, point) = (dice.Range(1, Fingers), dice.Value < 0.5f ? SomeControl() ?? Anywhere : Anywhere);
        if (fingers.Add(finger) || dice.Value < 0.5f)
            game.Feed.Touch(finger, point);
        else if (fingers.Remove(finger))
            game.Feed.Lift(finger, point, cancelled: dice.Value < 0.2f);
    }

    void Surroundings()
    {
        if (dice.Value < 0.5f)
            (game.World.Device.ScreenWidth, game.World.Device.ScreenHeight) = dice.Pick(Screens);
        else
            game.FrameSeconds = dice.Pick(FrameSeconds);
    }

    /// <summary>A point in a control that a press would reach just now.</summary>
    Vector2? SomeControl()
    {
        var inReach = game.World.FindAll<PointerTarget>()
            .Select(target => (target, Point: target.Rect.ToScreen(target.Rect.Box.Center)))
            .Where(control => new Rect(0, 0, Screen.X, Screen.Y).Contains(control.Point) && game.World.Ui.TargetAt(control.Point) == control.target)
            .ToList();
        return inReach.Count > 0 ? dice.Pick(inReach).Point : null;
    }
}
