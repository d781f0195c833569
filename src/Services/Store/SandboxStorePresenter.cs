using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Services.Store;

/// <summary>
/// Draws the sandbox store's purchase sheet while the store has one open: the product, its price, Buy and Cancel.
/// The sheet is built by the game's content; this only follows the store, on real time.
/// </summary>
public sealed class SandboxStorePresenter : Component
{
    public required SandboxStore store;

    public required Node sheet;

    public required Label productTitle;

    public required Label price;

    public required Button buyButton;

    public required Button cancelButton;

    /// <summary>A press on the dimmed screen around the sheet cancels, as on a phone.</summary>
    public Button? outsideButton;

    protected override void Awake()
    {
        buyButton.OnClick += store.Buy;
        cancelButton.OnClick += store.Cancel;
        if (outsideButton is not null)
        {
            outsideButton.OnClick += store.Cancel;
        }
    }

    protected override void Update()
    {
        var open = store.Sheet;
        if (sheet.ActiveSelf != open is not null)
        {
            sheet.SetActive(open is not null);
        }

        if (open is not null)
        {
            productTitle.Text = open.Title;
            price.Text = open.PriceText;
        }
    }
}
