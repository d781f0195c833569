using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Helpers;

namespace Corvix.DeveloperUtilities;

/// <summary>
/// The gate in front of the developer tools: a masked field for the four-digit access code, a login button and a
/// close button. A wrong code does nothing and says nothing.
/// </summary>
public sealed class AccessPanel : Component
{
    public required Node content;
    public required Button loginButton;
    public required Button closeButton;
    public required InputField passwordInputField;

    public event Action? OnAccessGranted;

    public event Action? OnExit;

    public void OnLoginButtonClicked()
    {
        if (!DeveloperAccessCode.Matches(passwordInputField.Text))
        {
            return;
        }

        // The code is not left standing in the field for the next one to open the gate.
        passwordInputField.SetTextWithoutNotify("");
        content.SetInactive();
        OnAccessGranted?.Invoke();
    }

    public void OnCloseButtonClicked()
    {
        passwordInputField.SetTextWithoutNotify("");
        content.SetInactive();
        OnExit?.Invoke();
    }

    public void Show() => content.SetActive();

    public void Hide() => content.SetInactive();

    protected override void Start()
    {
        // Any character may be typed, so that the code must match exactly; what is typed only shows masked.
        passwordInputField.ContentType = InputContentType.Standard;
        passwordInputField.Masked = true;
        loginButton.OnClick += OnLoginButtonClicked;
        closeButton.OnClick += OnCloseButtonClicked;
        DeveloperAccessCode.ReportProblem();
    }

    protected override void OnDestroy()
    {
        loginButton.OnClick -= OnLoginButtonClicked;
        closeButton.OnClick -= OnCloseButtonClicked;
    }
}
