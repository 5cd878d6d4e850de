namespace Tavrik.Service.Tests;

/// <summary>The service's clock, moved by the tests (PIN and signature expiry).</summary>
public sealed class MovableClock : TimeProvider
{
    public TimeSpan Offset { get; set; }

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Offset;
}
