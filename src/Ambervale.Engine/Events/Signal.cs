/*
 * Calls the subscribed handlers in the order in which they subscribed, with one class for each
 * number of arguments. A raise walks the array that was current when it began, so a handler added
 * meanwhile is first called by the next raise, while one that has ended is skipped. An exception
 * from a handler leaves Raise at once, and the handlers after it are not called.
 */
namespace Ambervale.Engine.Events;

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (Subscription subscription in Subscriptions)
        {
            if (!subscription.HasEnded)
                subscription.Handler();
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (Subscription subscription in Subscriptions)
        {
            if (!subscription.HasEnded)
                subscription.Handler(value);
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (Subscription subscription in Subscriptions)
        {
            if (!subscription.HasEnded)
                subscription.Handler(first, second);
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (Subscription subscription in Subscriptions)
        {
            if (!subscription.HasEnded)
                subscription.Handler(first, second, third);
        }
    }
}
