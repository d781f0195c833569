using System.Collections;

namespace Coinmill.Engine;

/// <summary>
/// Behaviour attached to a node. The runtime calls <see cref="Awake"/> the first time the node is active,
/// <see cref="OnEnable"/>/<see cref="OnDisable"/> as it becomes live or not, <see cref="Start"/> before its first
/// update, <see cref="Update"/> every frame while live, and <see cref="OnDestroy"/> once when it is destroyed.
/// </summary>
public abstract partial class Component : ITweenTarget
{
    private bool _enabled = true;

    /// <summary>The node this component sits on; set when it is attached.</summary>
    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (!IsAwake || !Node.ActiveInHierarchy)
            {
                return;
            }

            if (value)
            {
                RunEnable();
            }
            else
            {
                RunDisable();
            }
        }
    }

    public bool IsActiveAndEnabled => IsLive;

    public bool IsDestroyed { get; private set; }

    internal bool IsAwake { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>True between OnEnable and OnDisable.</summary>
    internal bool IsLive { get; private set; }

    /// <summary>Grows every time the component stops being live, so routines started earlier know to end.</summary>
    internal int LiveEpoch { get; private set; }

    public T? GetComponent<T>()
        where T : class => Node.GetComponent<T>();

    public static void Destroy(Component component) => Runtime.Current?.QueueDestroy(component);

    public Routine StartRoutine(IEnumerator routine) => Runtime.RequireCurrent().Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => LiveEpoch++;

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    internal void Attach(Node node) => Node = node;

    /// <summary>Clears the lifecycle state that a memberwise copy took over from its template.</summary>
    /// <summary>Runs on a fresh copy once its fields are remapped, before it joins its node.</summary>
    internal virtual void OnCopied()
    {
    }

    internal void ResetForCopy()
    {
        Node = null!;
        IsAwake = false;
        IsStarted = false;
        IsLive = false;
        IsDestroyed = false;
        LiveEpoch = 0;
    }

    internal void OnNodeActivated()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (!IsAwake)
        {
            IsAwake = true;
            Call(LifecycleStep.Awake);
            if (IsDestroyed || !Node.ActiveInHierarchy)
            {
                return;
            }
        }

        if (_enabled && !IsLive)
        {
            RunEnable();
        }
    }

    internal void OnNodeDeactivated()
    {
        LiveEpoch++;
        if (IsLive)
        {
            RunDisable();
        }
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (IsLive)
        {
            RunDisable();
        }

        if (IsAwake)
        {
            Call(LifecycleStep.Destroy);
        }

        LiveEpoch++;
        IsDestroyed = true;
        Node?.ComponentsChanged();
        Runtime.Current?.Unregister(this);
    }

    /// <summary>Runs one lifecycle step; a failure is logged and the frame goes on.</summary>
    internal void Call(LifecycleStep step)
    {
        try
        {
            switch (step)
            {
                case LifecycleStep.Awake: Awake(); break;
                case LifecycleStep.Enable: OnEnable(); break;
                case LifecycleStep.Start: Start(); break;
                case LifecycleStep.Update: Update(); break;
                case LifecycleStep.Disable: OnDisable(); break;
                case LifecycleStep.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void RunEnable()
    {
        IsLive = true;
        Runtime.Current?.OnComponentLive(this);
        Call(LifecycleStep.Enable);
    }

    private void RunDisable()
    {
        IsLive = false;
        Runtime.Current?.OnComponentNotLive(this);
        Call(LifecycleStep.Disable);
    }
}
