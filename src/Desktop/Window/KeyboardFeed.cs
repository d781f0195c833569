using System.Text;
using Coinmill.Engine.UI;
using Raylib_cs;

namespace Coinmill.Desktop.Window;

/// <summary>
/// What was typed this frame goes to the run's keyboard: the characters, then backspace, enter and escape. Both
/// come from the window's queues, so a key pressed and let go within one frame still counts; a held backspace repeats.
/// </summary>
internal static class KeyboardFeed
{
    public static void Feed(KeyboardInput keyboard)
    {
        for (var code = Raylib.GetCharPressed(); code > 0; code = Raylib.GetCharPressed())
        {
            if (Rune.IsValid(code))
            {
                keyboard.Type(new Rune(code));
            }
        }

        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            keyboard.Press(key switch
            {
                KeyboardKey.Backspace => EditKey.Backspace,
                KeyboardKey.Enter or KeyboardKey.KpEnter => EditKey.Enter,
                KeyboardKey.Escape => EditKey.Escape,
                _ => EditKey.None,
            });
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            keyboard.Press(EditKey.Backspace);
        }
    }
}
