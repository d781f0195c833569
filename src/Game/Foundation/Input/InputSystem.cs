using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Coinmill.Engine.UI;

namespace Corvix.Input;

/// <summary>
/// Sits on a full-screen, transparent interface surface behind the rest of the interface and turns presses on it
/// into touch, release and drag events. Events go out only while there is a main camera, so none leak out
/// between a level's unload and the next level's camera.
/// </summary>
public sealed class InputSystem : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public bool multiTouchEnabled = true;

    private Camera? mainCamera;

    public event Action? OnTouch;

    public event Action? OnRelease;

    /// <summary>The pointer's movement of one drag event, as a share of the screen's width (x) and height (y).</summary>
    public event Action<Vector2>? OnDragAction;

    /// <summary>The cached main camera, fetched again once the cached one is gone.</summary>
    public Camera? MainCamera
    {
        get
        {
            if (mainCamera is null || mainCamera.IsDestroyed)
            {
                mainCamera = Camera.Main;
            }

            return mainCamera;
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (MainCamera is not null)
        {
            OnTouch?.Invoke();
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (MainCamera is not null)
        {
            OnRelease?.Invoke();
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (MainCamera is not null)
        {
            var delta = eventData.Delta;
            OnDragAction?.Invoke(new Vector2(delta.X / Screen.Width, delta.Y / Screen.Height));
        }
    }

    protected override void Start()
    {
        mainCamera = Camera.Main;
        EventSystem.Current.MultiTouchEnabled = multiTouchEnabled;
    }
}
