using System.Numerics;
using Ninefold.Engine.Hosting;
using Raylib_cs;

namespace Ninefold.Desktop.Windowing;

/// <summary>Turns the state of the mouse and keyboard into the screens' input events.</summary>
internal sealed class WindowInput
{
    private const uint MouseButtonDownEvent = 6;

    private static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enum.GetValues<Key>().Select(key => KeyValuePair.Create(Enum.Parse<KeyboardKey>(key.ToString()), key)))
    {
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    private static readonly Dictionary<KeyboardKey, KeyModifiers> Modifiers = new()
    {
        [KeyboardKey.LeftShift] = KeyModifiers.Shift,
        [KeyboardKey.RightShift] = KeyModifiers.Shift,
        [KeyboardKey.LeftControl] = KeyModifiers.Control,
        [KeyboardKey.RightControl] = KeyModifiers.Control,
        [KeyboardKey.LeftSuper] = KeyModifiers.Control,
        [KeyboardKey.RightSuper] = KeyModifiers.Control,
    };

    private Vector2 pointer;
    private Cursor cursor;
    private KeyModifiers heldModifiers;
    private bool isButtonHeld;
    private bool hadFocus;

    public void Poll(UiInput input, float pixelsPerUnit)
    {
        // The library reports only the button's state, so a tap that comes and goes within one frame would be lost.
        // Once it believes that the button is down, every release shows, however brief the press was.
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = MouseButtonDownEvent });
        Raylib.PollInputEvents();

        SendPointer(input, Raylib.GetMousePosition() * pixelsPerUnit);
        SendKeys(input);
        ShowCursor(input.Cursor);

        bool hasFocus = Raylib.IsWindowFocused();
        if (hadFocus && !hasFocus) input.LoseFocus();
        hadFocus = hasFocus;
    }

    private void SendPointer(UiInput input, Vector2 position)
    {
        bool isReleased = Raylib.IsMouseButtonReleased(MouseButton.Left);
        var isPressed = !isButtonHeld && (isReleased || Raylib.IsMouseButtonPressed(MouseButton.Left));
        if (position != pointer || isPressed) input.PointerMove(position.X, position.Y);
        if (isPressed) input.PointerDown();
        if (isReleased) input.PointerUp();
        if (Raylib.GetMouseWheelMove() is not 0 and var notches) input.Wheel(notches);
        if (Raylib.IsMouseButtonPressed(MouseButton.Side)) input.KeyDown(Key.Escape);

        pointer = position;
        isButtonHeld = (isButtonHeld || isPressed) && !isReleased;
    }

    private void SendKeys(UiInput input)
    {
        while (Raylib.GetCharPressed() is not 0 and var character) input.Type(char.ConvertFromUtf32(character));

        // A modifier may be let go within the frame in which it was used, so its state now says too little.
        var modifiers = heldModifiers;
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            modifiers |= Modifiers.GetValueOrDefault(pressed);
            if (Keys.TryGetValue(pressed, out var key)) input.KeyDown(key, modifiers);
        }

        foreach (var (physical, key) in Keys)
        {
            if (key is not (Key.Escape or Key.Enter or Key.F9 or Key.Space) && Raylib.IsKeyPressedRepeat(physical))
                input.KeyDown(key, modifiers);
        }

        heldModifiers = Modifiers.Where(modifier => Raylib.IsKeyDown(modifier.Key))
            .Aggregate(KeyModifiers.None, (held, modifier) => held | modifier.Value);
    }

    private void ShowCursor(Cursor wanted)
    {
        if (wanted == cursor) return;
        cursor = wanted;
        Raylib.SetMouseCursor(wanted switch
        {
            Cursor.Hand => MouseCursor.PointingHand,
            Cursor.Text => MouseCursor.IBeam,
            _ => MouseCursor.Default,
        });
    }
}
