using System.Collections;
using Brambleshire.Engine.Routines;

namespace Brambleshire.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.Node"/>. Its constructor runs when the node is built, before its authored
/// members are filled; the callbacks below come once the node is active.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _hasRoutines;
    private CancellationTokenSource? _lifetime;

    public Node Node { get; internal set; } = null!;

    [Authored]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;

            _enabled = value;
            Scene.Touch();
            Sync();
        }
    }

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed; pass it to a <see cref="Delay"/> that must not outlive it.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (_lifetime ??= new CancellationTokenSource()).Token;

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    internal bool IsScheduled { get; set; }

    /// <summary>The routine dies when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        _hasRoutines = true;
        return Routine.Start(steps, this);
    }

    public void StopRoutines()
    {
        if (_hasRoutines)
            RoutineRunner.StopOwnedBy(this);
        _hasRoutines = false;
    }

    /// <summary>Takes this component off its node at the end of the frame. To destroy the node, use <c>Node.Destroy()</c>.</summary>
    public void Remove() => Lifecycle.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Once, at the node's first activation, whether or not the component is enabled.</summary>
    protected internal virtual void OnCreated()
    {
    }

    protected internal virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStarted()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisabled()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    /// <summary>The node, or one above it, has a new parent.</summary>
    protected internal virtual void OnParentChanged()
    {
    }

    /// <summary>A child came, went, moved among its siblings or was switched on or off.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    protected internal virtual void OnResized()
    {
    }

    protected internal virtual void OnParentResized()
    {
    }

    protected internal virtual void OnChildResized()
    {
    }

    protected internal virtual void OnPaused(bool paused)
    {
    }

    protected internal virtual void OnFocused(bool focused)
    {
    }

    protected internal virtual void OnQuitting()
    {
    }

    internal void Create()
    {
        if (IsCreated || IsDestroyed || Node is not { IsActiveInTree: true })
            return;

        IsCreated = true;
        Log.Guard(this, static component => component.OnCreated());
    }

    /// <summary>Catches up with the node's state. Callbacks may switch things as they go, so this compares and never assumes.</summary>
    internal void Sync()
    {
        if (Node is null)
            return;

        Create();
        if (!Node.IsActiveInTree)
            StopRoutines();

        var live = _enabled && IsCreated && !IsDestroyed && Node.IsActiveInTree;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
        {
            Lifecycle.Schedule(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
            Log.Guard(this, static component => component.OnDisabled());
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Sync();
        StopRoutines();
        if (IsCreated)
            Log.Guard(this, static component => component.OnDestroyed());
        _lifetime?.Cancel();
    }
}
