namespace Kelmora.Engine;

/// <summary>Behaviour or looks attached to a scene object. Its methods may be called before any of its steps has run.</summary>
public abstract class Component : ScenePart
{
    SceneObject? owner;
    bool isCreated;
    bool isStarted;

    public sealed override SceneObject Object =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    public bool Enabled
    {
        get;
        set { field = value; Reconcile(); }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower goes first, among the components that wake together and in each step of a frame.</summary>
    public virtual int ExecutionOrder => 0;

    public Vector3 Position { get => Object.Position; set => Object.Position = value; }
    public Quaternion Rotation { get => Object.Rotation; set => Object.Rotation = value; }

    internal bool IsAttached => owner is not null;

    /// <summary>Whether the lifecycle has it among the components that it steps.</summary>
    internal bool IsListed { get; set; }

    /// <summary>How many times the lifecycle has listed it.</summary>
    internal int Listings { get; set; }

    /// <summary>Routines begun under an earlier value have ended.</summary>
    internal int RoutineEpoch { get; private set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Runs the first step at once. The routine ends with the component's disabling, and does not start on an inactive object.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnUpdate"/>.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A collider of this object began to overlap <paramref name="other"/>, one of the two being a trigger.</summary>
    protected internal virtual void OnContactEnter(Collider other) { }

    protected internal virtual void OnContactExit(Collider other) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void Update() => OnUpdate();

    internal void FixedUpdate() => OnFixedUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void Pause(bool paused) => OnPause(paused);

    internal void Quit() => OnQuit();

    internal void AttachTo(SceneObject target) =>
        owner = owner is null ? target : throw new InvalidOperationException($"This {GetType().Name} is already on {owner}.");

    internal void Start()
    {
        if (isStarted) return;
        isStarted = true;
        Guard.Run(this, static self => self.OnStart());
    }

    /// <summary>Runs whichever steps bring the component in line with its switches. Callbacks may flip those again.</summary>
    internal void Reconcile()
    {
        if (owner is null) return;
        if (owner.IsActive && !isCreated)
        {
            isCreated = true;
            Guard.Run(this, static self => self.OnCreate());
        }

        if (!owner.IsActive) StopAllRoutines();
        if (IsRunning == (owner.IsActive && Enabled)) return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Runtime.Current.Lifecycle.Enlist(this);
            Guard.Run(this, static self => self.OnEnable());
        }
        else
        {
            StopAllRoutines();
            Runtime.Current.Lifecycle.Discharge(this);
            Guard.Run(this, static self => self.OnDisable());
        }
    }

    internal void NotifyDestroyed()
    {
        if (isCreated) Guard.Run(this, static self => self.OnDestroy());
    }
}
