/*
 * Handle reads the input and passes each pointer's phase to Follow, which keeps one grip per
 * pointer in a dictionary until the press ends or is cancelled. Touches come first, and while
 * there are some, the mouse, hovering and wheel are left alone. Hover state belongs to the mouse
 * only and also decides where the wheel goes.
 */
using System.Globalization;

namespace Ringway.Engine;

/// <summary>Turns the mouse and each finger into presses, drags and clicks on the canvases.</summary>
sealed class Pointers(World world)
{
    /// <summary>
    /// Shares the dictionary with finger numbers, so it must differ from them all.
    /// </summary>
    const int Mouse = int.MinValue;

    readonly Dictionary<int, PointerGrip> grips = [];
    PointerTarget? hovered;

    public void Handle()
    {
        var input = world.Input;
        for (var i = 0; i < input.Touches.Count; i++)
        {
            var touch = input.Touches[i];
            Follow(touch.Finger, touch.Position, touch.Phase);
        }
        if (input.Touches.Count > 0)
            return;

        if (input.WentDown(Key.MouseLeft))
            Follow(Mouse, input.PointerPosition, TouchPhase.Began);
        else if (input.IsHeld(Key.MouseLeft) || input.WentUp(Key.MouseLeft))
            Follow(Mouse, input.PointerPosition, input.IsHeld(Key.MouseLeft) ? TouchPhase.Moved : TouchPhase.Ended);

        // The canvases are searched only on these occasions; the wheel is one of them so that the
        // next step scrolls what is under the pointer now.
        if (input.PointerMovement != default || input.Wheel != 0 || input.WentUp(Key.MouseLeft) || hovered is { IsActive: false })
            Hover(world.Ui.TargetAt(input.PointerPosition));
        if (input.Wheel != 0)
            HitTest.TargetOf(hovered?.Node, forDrags: true)?.OnWheel(input.Wheel);
    }

    void Follow(int pointer, Vector2 position, TouchPhase phase)
    {
        // A pointer first seen in mid-press gets an empty grip, which ignores its moves.
        if (!grips.TryGetValue(pointer, out var grip))
            grips[pointer] = grip = new();
        try
        {
            if (phase == TouchPhase.Began)
                grip.Begin(position, world.Ui.TargetAt(position));
            else
                grip.MoveTo(position);

            if (phase is TouchPhase.Ended or TouchPhase.Cancelled)
            {
                // Removed first, so that a click handler that throws leaves no stale grip behind.
                grips.Remove(pointer);
                grip.End(over: phase == TouchPhase.Ended ? world.Ui.TargetAt(position) : null);
            }
        }
        catch (Exception error)
        {
            Log.Error($"The control at <{Digits(position.X)}, {Digits(position.Y)}> failed: {error}");
        }
    }

    /// <summary>Up to seven significant digits, without trailing zeros, and a decimal point wherever the player lives.</summary>
    static string Digits(float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    void Hover(PointerTarget? target)
    {
        // The old target is cleared before the new one is set, so one that stays hovered ends up
        // true.
        hovered?.IsHovered = false;
        hovered = target;
        hovered?.IsHovered = true;
    }
}
