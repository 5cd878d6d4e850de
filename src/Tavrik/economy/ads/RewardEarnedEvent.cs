using Tavrik.Platform;

namespace Tavrik.Economy.Ads;

/// <summary>The reward-earned event; its listeners take the reward amount.</summary>
public sealed class RewardEarnedEvent
{
    private readonly Signal<double> signal = new();

    public void AddListener(Action<double> listener) => signal.AddListener(listener);

    public void RemoveAllListeners() => signal.RemoveAllListeners();

    public void Invoke(double amount) => signal.Invoke(amount);
}
