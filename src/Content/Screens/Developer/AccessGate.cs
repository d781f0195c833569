/*
 * Puts together the access panel: a modal with a prompt, a masked code field and a login button,
 * handed with the modal's close button to an AccessPanel component. Build leaves the modal
 * switched off. CodeField is public and makes the typing field on its own, without masking or a
 * length limit, which Build adds afterwards.
 */
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.DeveloperUtilities;

namespace Coinmill.Content.Screens.Developer;

/// <summary>The gate: a small panel asking for the four-digit code, masked as it is typed.</summary>
public static class AccessGate
{
    public static AccessPanel Build(Node canvas)
    {
        var modal = canvas.Modal("AccessPanel", "Developer", 780f, 640f, animated: false);
        modal.Body.Label(TextStyles.Note with { Alignment = Alignment.MiddleCenter }, "Enter the access code", "Prompt").Size(640f, 70f).Top(24f);
        var field = CodeField(modal.Body, "Code", "- - - -", 420f, 130f);
        field.Node.Top(120f);
        field.Masked = true;
        field.CharacterLimit = 12;
        var login = modal.Body.TextButton("Login", "Log in", ButtonLook.Buy, 420f, 140f).Bottom(20f);
        // Only the modal is switched off. The AccessPanel sits on the canvas node, outside its own
        // content, so hiding the content does not deactivate the component.
        modal.Root.SetActive(false);
        return canvas.Add(new AccessPanel
        {
            content = modal.Root,
            loginButton = login,
            closeButton = modal.Close,
            passwordInputField = field,
        });
    }

    /// <summary>A dark pill that takes typing when pressed, with a faint hint while it is empty.</summary>
    public static InputField CodeField(Node parent, string name, string hint, float width, float height)
    {
        var node = parent.Panel(name, Sprites.Pill).Size(width, height);
        // Text and hint share one centred box, inset 30 units at each side and 10 above and below:
        // a 420 by 130 pill leaves 360 by 110.
        var text = node.Label(DeveloperLook.Field, "", "Text").Size(width - 60f, height - 20f).Center();
        var placeholder = node.Label(DeveloperLook.Placeholder, hint, "Placeholder").Size(width - 60f, height - 20f).Center();
        // Neither label takes the pointer, so a press on the letters reaches the pill, whose node
        // carries the InputField.
        text.RaycastTarget = false;
        placeholder.RaycastTarget = false;
        return node.Add(new InputField { TextLabel = text, Placeholder = placeholder });
    }
}
