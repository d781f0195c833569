using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.DeveloperUtilities;

namespace Coinmill.Content.Screens.Developer;

/// <summary>The QA console's window: what scene and build this is, the level jump, coins, win and lose, FPS.</summary>
public static class QAConsoleWindow
{
    private const float Width = DeveloperLook.WindowWidth;
    private const float Height = 1020f;
    private const float ButtonWidth = 400f;
    private const float ButtonHeight = 130f;

    /// <summary>The window and the FPS counter go on <paramref name="canvas"/>; the hide toggle into the tool row.</summary>
    public static QAConsole Build(Node canvas, Canvas toolCanvas, Button toggle, Node toolRow, Node window)
    {
        var panel = window.Panel("QAConsole", Sprites.Panel).Size(Width, Height).Top(0f);
        panel.Label(TextStyles.Heading, "QA console", "Title").Size(700f, 80f).Top(36f);

        var levelName = panel.Label(DeveloperLook.Info, "SCENE NAME: -", "SceneName").Size(Width - 120f, 48f).Top(130f);
        var levelNumber = panel.Label(DeveloperLook.Info, "SCENE NUMBER IN BUILD: -", "SceneNumber").Size(Width - 120f, 48f).Top(180f);
        var version = panel.Label(DeveloperLook.Info, "BUILD VERSION: -", "BuildVersion").Size(Width - 120f, 48f).Top(230f);

        var levelRow = Row(panel, "LevelRow", 320f);
        var levelField = AccessGate.CodeField(levelRow, "LevelField", "Level", ButtonWidth, ButtonHeight);
        levelField.ContentType = InputContentType.IntegerNumber;
        levelField.CharacterLimit = 6;
        levelField.Node.Left(0f);
        var load = levelRow.TextButton("LoadLevel", "Load level", ButtonLook.Info, ButtonWidth, ButtonHeight).Right(0f);

        var coinsRow = Row(panel, "CoinsRow", 480f);
        var addCoins = coinsRow.IconTextButton("AddCoins", Sprites.Coin, "+1000", ButtonLook.Coins, ButtonWidth, ButtonHeight).Left(0f);
        var clearCoins = coinsRow.TextButton("ClearCoins", "Clear coins", ButtonLook.Danger, ButtonWidth, ButtonHeight).Right(0f);

        var endRow = Row(panel, "EndRow", 640f);
        var win = endRow.TextButton("WinLevel", "Win level", ButtonLook.Buy, ButtonWidth, ButtonHeight).Left(0f);
        var lose = endRow.TextButton("LoseLevel", "Lose level", ButtonLook.Danger, ButtonWidth, ButtonHeight).Right(0f);

        var fpsRow = Row(panel, "FpsRow", 800f);
        var showFps = fpsRow.TextButton("ShowFPS", "FPS counter", ButtonLook.Info, ButtonWidth, ButtonHeight).Left(0f);

        // The hide toggle sits in the tool row, so that it stays where it was once everything else is hidden.
        var hide = toolRow.TextButton("ToggleUI", "Hide UI", ButtonLook.Gems, DeveloperLook.ToolButtonWidth, DeveloperLook.ToolButtonHeight);
        var hideText = hide.Node.GetComponentInChildren<Label>(includeInactive: true)!;

        // Between the settings gear and the stage title, clear of the tool row and the windows.
        var fps = canvas.Panel("FPSCounter", Sprites.Pill).Size(180f, 64f).TopLeft(186f, 50f);
        fps.GetComponent<Image>()!.RaycastTarget = false;
        var fpsText = fps.Label(TextStyles.Counter with { Size = 32f, Alignment = Alignment.MiddleCenter }, "", "Text");
        fpsText.RaycastTarget = false;
        fps.Add(new FPSCounter { fpsText = fpsText });
        fps.SetActive(false);

        // Hidden for a screenshot: the hide toggle turns clear but can still be pressed to bring everything back.
        hide.Node.Add(new QAHideGraphicElementContent { maskableGraphic = hide.Node.GetComponent<Image>() });
        hideText.Node.Add(new QAHideGraphicElementContent { maskableGraphic = hideText });
        DeveloperScreen.HiddenWithInterface(fps);

        window.SetActive(false);
        return canvas.Add(new QAConsole
        {
            canvas = toolCanvas,
            content = window,
            toggleConsole = toggle,
            levelInputField = levelField,
            loadLevelButton = load,
            levelNameText = levelName,
            levelNumberText = levelNumber,
            buildVersionText = version,
            addCoinsButton = addCoins,
            removeCoinsButton = clearCoins,
            coinAmount = 1000,
            showFPSButton = showFps,
            FPSCounter = fps,
            winLevelButton = win,
            loseLevelButton = lose,
            toggleMenuUIButton = hide,
            toggleMenuUIText = hideText,
        });
    }

    private static Node Row(Node panel, string name, float top) =>
        new Node(name, panel).Size(ButtonWidth * 2f + 40f, ButtonHeight).Top(top);
}
