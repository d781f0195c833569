using Coinmill.Engine;
using LargeNumbers;

public sealed partial class UpgradeButton
{
    public void SetInfo(AlphabeticNotation price, int level)
    {
        _currentPrice = price;
        Level = level;
        _levelText.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _priceText.Text = price.ToString();
        TryActivatedButton();
        TryActivateRvButton();
        OnPriceChnaged?.Invoke();
    }

    /// <summary>At the maximum the card shows its badge and stays inactive until the next level's <see cref="Init"/>.</summary>
    public void SetMaxLevel(bool isMax)
    {
        HideRv();
        IsMax = isMax;
        _maxInfo.SetActive(isMax);
        _priceText.Node.SetActive(!isMax);
        if (isMax)
        {
            if (_subscribedToResources)
            {
                _gameResourcesController.OnResourcesChanged -= TryActivatedButton;
                _subscribedToResources = false;
            }

            EnableButton(false);
        }
        else
        {
            TryActivatedButton();
        }
    }

    /// <summary>Turns the card on or off when what the player can afford changes.</summary>
    public void TryActivatedButton()
    {
        // A card at its maximum stays off whatever the balance.
        var affordable = !IsMax && _gameResourcesController.Coins >= _currentPrice;
        if (affordable != _isActive)
        {
            EnableButton(affordable);
        }
    }

    public void EnableButton(bool isActive)
    {
        _isActive = isActive;
        if (isActive)
        {
            _buttonPulse.Pulse();
            _bgImage.Sprite = _activeSprite;
            SetIconFx(0f);
            _priceText.Color = Color.White;
        }
        else
        {
            _bgImage.Sprite = _inactiveSprite;
            SetIconFx(1f);
            _priceText.Color = _noMoneyCollor;
        }

        OnButtonEnabledChange?.Invoke(isActive);
        TryActivateRvButton();
        _fadeImage.SetActive(!isActive);
    }

    /// <summary>The offer shows only on an unaffordable card below its maximum, when allowed and not just used.</summary>
    public void TryActivateRvButton()
    {
        if (_isRvButtonAllowed && !_isActive && !_isLastUpdateRV && !IsMax)
        {
            IsRvShown = true;
            _rvTicketButton?.Show();
        }
        else
        {
            HideRv();
        }
    }

    private void HideRv()
    {
        IsRvShown = false;
        _rvTicketButton?.Hide();
    }

    private void SetIconFx(float strength) => _iconFx.Color = Color.Lerp(Color.White, _iconFadedColor, strength);
}
