using Ambervale.Engine.Tweens;

namespace Ambervale.Engine.Scene;

/// <summary>A place in the scene's tree: it can be moved, switched off with all under it, animated and destroyed.</summary>
public partial class Node : IAnimatable
{
    private bool active = true;

    public Node() => Children = new NodeList(this);

    /// <summary>Raised once, when the node is destroyed.</summary>
    public event Action? Destroyed;

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public NodeList Children { get; }

    /// <summary>The node's own switch; it runs and shows only while all above it are on too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The colour of what the node itself draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of the node and of all under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The stage whose tree the node has joined.</summary>
    internal Stage? Home { get; private set; }

    /// <summary>For each animated value, the step that writes it.</summary>
    internal TweenStep?[] TweenClaims => field ??= new TweenStep?[(int)TweenChannel.Count];

    /// <summary>Puts a node under this one, taking it from where it was, and returns it.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Parent?.Children.Detach(child);
        child.Parent = this;
        Children.Attach(child);
        child.InvalidateTransform();
        if (Home is not null)
            child.Join(Home);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Removes the node and all under it at once, ending their tweens, routines and subscriptions.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        DestroyChildren();
        Parent?.Children.Detach(this);
        Parent = null;
        if (Home is not null)
            Left();
        Destroyed?.Invoke();
        Destroyed = null;
    }

    public void DestroyChildren()
    {
        while (Children.Count > 0)
        {
            Node last = Children[^1];
            Children.Detach(last);
            last.Destroy();
        }
    }

    /// <summary>This node and all under it, parents first.</summary>
    public IEnumerable<Node> SelfAndDescendants() => Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Runs a routine up to its first wait, then on from frame to frame for as long as the node exists.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Stage.Current.Routines.Start(this, steps);

    Tween IAnimatable.Timeline() => Stage.Current.Tweens.Start(this);

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal void BecomeRootOf(Stage stage) => (Home, IsActiveInScene) = (stage, true);

    private protected virtual void Joined()
    {
    }

    private protected virtual void ActivityChanged()
    {
    }

    private protected virtual void Left()
    {
    }

    // Children first, so that a node finds its parts ready.
    private void Join(Stage stage)
    {
        if (Home is not null)
            return;

        Home = stage;
        Children.Visit(static child => child.Join(child.Parent!.Home!));
        Joined();
    }

    private void RefreshActivity()
    {
        bool now = active && !IsDestroyed && Parent is { IsActiveInScene: true };
        if (now == IsActiveInScene)
            return;

        IsActiveInScene = now;
        Children.Visit(static child => child.RefreshActivity());
        if (now == IsActiveInScene)
            ActivityChanged();
    }
}
