namespace Tavrik.Economy.Wallet;

/// <summary>
/// The record of every credit of coins and of every time the balance is set outright (a
/// loaded save, an import, a progress reset), each with its reason. The wallet's indicator
/// counts a credit up after it is recorded, so the balance catches up with the record a
/// moment later. Listeners, such as the soak runs of the workbench, check the balance
/// against it.
/// </summary>
public static class CoinLedger
{
    /// <summary>Raised for each entry, on the thread that made it.</summary>
    public static event Action<CoinEntry>? Recorded;

    /// <summary>A credit of <paramref name="amount"/> coins; a reason names one reward and is paid once.</summary>
    public static void Credit(string reason, int amount) => Recorded?.Invoke(new CoinEntry(CoinEntry.Kind.Credit, reason, amount));

    /// <summary>The balance was set to <paramref name="balance"/> outright, for the given reason.</summary>
    public static void Set(string reason, int balance) => Recorded?.Invoke(new CoinEntry(CoinEntry.Kind.Set, reason, balance));

    /// <summary>The progress was deleted: rewards of the achievements may be earned again.</summary>
    public static void Reset(int balance) => Recorded?.Invoke(new CoinEntry(CoinEntry.Kind.Reset, "progress deleted", balance));
}

/// <summary>One entry of the coin ledger: a credit of an amount, or a balance set outright.</summary>
public readonly record struct CoinEntry(CoinEntry.Kind kind, string reason, int amount)
{
    public enum Kind
    {
        Credit,
        Set,
        Reset,
    }
}
