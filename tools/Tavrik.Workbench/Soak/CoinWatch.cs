using Tavrik.Core.UserData;
using Tavrik.Economy.Wallet;

namespace Tavrik.Workbench.Soak;

/// <summary>
/// Follows the coin ledger: the balance may never rise above what the ledger explains, a reward
/// (by its reason) is never credited twice, and once the wallet has finished counting the
/// balance is exactly what the ledger says.
/// </summary>
public sealed class CoinWatch : IDisposable
{
    private readonly HashSet<string> paid = new(StringComparer.Ordinal);
    private string? duplicate;
    private long expected;

    public CoinWatch() => CoinLedger.Recorded += OnEntry;

    /// <summary>The number of credits seen.</summary>
    public int Credits { get; private set; }

    /// <summary>Starts from the balance of a freshly loaded profile.</summary>
    public void Rebase(int balance) => expected = balance;

    /// <summary>While counting, the balance may lag behind the ledger but never run ahead of it.</summary>
    public void Check(string phase, string where)
    {
        if (duplicate is { } reason)
        {
            duplicate = null;
            throw new SoakFault(phase, $"{where}: the reward '{reason}' was credited twice");
        }

        var coin = Profile.instance.coin;
        if (coin > expected)
        {
            throw new SoakFault(phase, $"{where}: the wallet holds {coin} coins, but the ledger explains only {expected}");
        }
    }

    /// <summary>After the game ended (every count-up finished on the way out), the balance is the ledger's.</summary>
    public void CheckSettled(string phase, string where)
    {
        Check(phase, where);
        var coin = Profile.instance.coin;
        if (coin != expected)
        {
            throw new SoakFault(phase, $"{where}: the wallet holds {coin} coins, but the ledger credited {expected}: a reward was not paid");
        }
    }

    public void Dispose() => CoinLedger.Recorded -= OnEntry;

    private void OnEntry(CoinEntry entry)
    {
        switch (entry.kind)
        {
            case CoinEntry.Kind.Credit:
                Credits++;
                expected += entry.amount;
                if (!paid.Add(entry.reason) && IsOnce(entry.reason))
                {
                    duplicate ??= entry.reason;
                }

                break;
            case CoinEntry.Kind.Reset:
                paid.Clear();
                expected = entry.amount;
                break;
            default:
                // An imported profile brings its own lesson records, whose run numbers start over.
                if (entry.reason == "profile import")
                {
                    paid.Clear();
                }

                expected = entry.amount;
                break;
        }
    }

    // The named rewards are paid once; the generic reasons ("reward", "result") carry no identity.
    private static bool IsOnce(string reason) => reason.StartsWith("achievement ", StringComparison.Ordinal) || reason.StartsWith("lesson ", StringComparison.Ordinal);
}
