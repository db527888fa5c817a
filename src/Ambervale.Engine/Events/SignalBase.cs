using Ambervale.Engine.Scene;

namespace Ambervale.Engine.Events;

/// <summary>
/// An event whose subscriptions end by themselves with a node or the stage, so that a static one leaks nothing.
/// A handler is never held twice.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    public int SubscriberCount => Subscriptions.Length;

    // Replaced, never changed, so that a handler may subscribe or unsubscribe while the signal is being raised.
    private protected Subscription[] Subscriptions { get; private set; } = [];

    /// <summary>Listens until <paramref name="owner"/> is destroyed, or without one until the stage shuts down.</summary>
    public void Subscribe(THandler handler, Node? owner = null)
    {
        if (Find(handler) is not null || owner is { IsDestroyed: true })
            return;

        var subscription = new Subscription(handler, owner ?? Stage.Current.Root, () => Unsubscribe(handler));
        subscription.Owner.Destroyed += subscription.End;
        Subscriptions = [.. Subscriptions, subscription];
    }

    public void Unsubscribe(THandler handler)
    {
        if (Find(handler) is not { } subscription)
            return;

        subscription.HasEnded = true;
        subscription.Owner.Destroyed -= subscription.End;
        Subscriptions = Array.FindAll(Subscriptions, other => !ReferenceEquals(other, subscription));
    }

    private Subscription? Find(THandler handler) => Array.Find(Subscriptions, other => other.Handler.Equals(handler));

    private protected sealed record Subscription(THandler Handler, Node Owner, Action End)
    {
        /// <summary>Keeps a raise that is under way from calling it still.</summary>
        public bool HasEnded { get; set; }
    }
}
