using Coinmill.Engine;

namespace Corvix.RatePopup;

/// <summary>The game's own five-star dialog, made from the template "CustomRatePopupUI" and kept across loads.</summary>
public sealed class AndroidCustomRatePopupProvider : IRatePopupProvider
{
    public const string TemplateName = "CustomRatePopupUI";

    public void ShowRatePopup()
    {
        var template = Resources.Load<Node>(TemplateName);
        if (template is null)
        {
            return;
        }

        var dialog = Node.Instantiate(template);
        dialog.Name = TemplateName;
        Node.KeepAcrossLoads(dialog);
    }
}
