/*
 * Checks the time-dependent rules of the profile: gates that close for some minutes, energy refill
 * with its speed and capacity bonuses, offline time and user age. The profile reads the game
 * clock, so tests set a state, move time with game.Pass and query again without real waiting. An
 * action that stamps the current time has to come before the Pass that is measured from it.
 */
using Tavrik.Core.UserData;

namespace Tavrik.Tests.UserData;

public sealed class EnergyAndGateTests
{
    [Fact]
    public void AGateIsClosedForItsMinutesAndOpenAfter()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        Assert.True(p.IsPleaseRateTime());
        Assert.False(p.IsCrossPromoInit());

        p.LockReadyForExamTime(Profile.SkillType.Listen, 1);
        // A lock of zero minutes still initialises the gate, and it stays closed at the very
        // instant it was set; it opens once time has moved on. The rate gate, by contrast, is open
        // from the start.
        p.LockCrossPromo(0);

        Assert.False(p.IsReadyForExamTime(Profile.SkillType.Listen));
        Assert.True(p.IsReadyForExamTime(Profile.SkillType.Learn));
        Assert.True(p.IsCrossPromoInit());
        Assert.False(p.IsCrossPromoTime());
        game.Pass(TimeSpan.FromSeconds(61));
        Assert.True(p.IsReadyForExamTime(Profile.SkillType.Listen));
        Assert.True(p.IsCrossPromoTime());
    }

    /// <summary>
    /// The argument is the extra share on top of the base, so the result is base × (1 + argument):
    /// 300 × 2 = 600 for speed and 2400 × 1.5 = 3600 for capacity.
    /// </summary>
    [Fact]
    public void SpeedAndCapacityUseTheirBasesAndFactors()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;

        Assert.Equal(300f, p.GetEnergyRefillSpeed(0));
        Assert.Equal(600f, p.GetEnergyRefillSpeed(1));
        Assert.Equal(2400, p.GetEnergyMaxCapacity(0));
        Assert.Equal(3600, p.GetEnergyMaxCapacity(0.5f));
        Assert.Equal(300, p.GetEnergySpeedBonusPrice());
        Assert.Equal(480, p.GetEnergyCapacityBonusPrice());
    }

    /// <summary>
    /// At 300 per hour, 90 minutes yield 450, but from 2000 there is room for 400 below the
    /// capacity of 2400. Energy at or above the capacity gives 0, not a negative refill.
    /// </summary>
    [Theory]
    [InlineData(2000, 400)]
    [InlineData(2500, 0)]
    [InlineData(2400, 0)]
    public void RefillIsLimitedByTheCapacity(int energy, int refill)
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        p.energy = energy;
        p.UpdateEnergyAutoRefillTime();
        game.Pass(TimeSpan.FromMinutes(90));

        Assert.Equal(refill, p.GetEnergyAutoRefill());
    }

    /// <summary>
    /// Two activations of 1 while the first still runs give 1 + 1 + 1 = 3, and the expiry counts
    /// from the second one. After expiry the effective factor is 1 although the stored factor is
    /// still 3, so callers must use the getter and not the field.
    /// </summary>
    [Fact]
    public void ARunningBonusAddsAndRestartsItsDuration()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        p.ActivateSpeedBonus(1);
        game.Pass(TimeSpan.FromMinutes(60));
        p.ActivateSpeedBonus(1);

        Assert.Equal(3f, p.GetEnergyRefillSpeedFactor());
        Assert.Equal(game.App.Clock.GetLocalNow().DateTime.AddMinutes(EnergySpeedData.Duration), p.GetEnergyRefillSpeedExpireDate());
        game.Pass(TimeSpan.FromMinutes(EnergySpeedData.Duration + 1));
        Assert.Equal(1f, p.GetEnergyRefillSpeedFactor());
        Assert.Equal(3f, p.energySpeedData.factor);
    }

    /// <summary>
    /// At 300 per hour, 100 units take 1200 seconds. A plus factor of 4/3 makes the speed 700 per
    /// hour, and 100 / 700 × 3600 = 514.29 rounds to 514. The far expiry keeps the bonus running
    /// for the calculation.
    /// </summary>
    [Theory]
    [InlineData(0f, 100, 1200)]
    [InlineData(4f / 3, 100, 514)]
    public void RefillTimeRoundsToTheNearestSecond(float plusFactor, int amount, int seconds)
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        p.energySpeedData.factor = 1 + plusFactor;
        p.energySpeedData.expire = DateTime.MaxValue.Ticks;

        var now = game.App.Clock.GetLocalNow().DateTime;
        Assert.Equal(now.AddSeconds(seconds), p.GetEnergyAutoRefillDateTime(amount));
    }

    /// <summary>
    /// Removing 50 from 30 stops at 0, and adding 1200 to 5000 would be 6200 but stops at the given
    /// maximum of 5940.
    /// </summary>
    [Fact]
    public void OfflineTimeStaysWithinItsBounds()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        p.offlineRunTime = 30;
        p.RemoveOfflineRunTime(50);
        Assert.Equal(0, p.GetOfflineRunTime());

        p.offlineRunTime = 5000;
        p.AddOfflineRunTime(1200, 5940);
        Assert.Equal(5940, p.GetOfflineRunTime());
    }

    /// <summary>
    /// A started day counts as a full one: 1 hour is day 1 and 36 hours, or 1.5 days, is 2. No
    /// elapsed time remains 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(36, 2)]
    public void AgeInDaysRoundsUp(int hours, int days)
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        game.Pass(TimeSpan.FromHours(hours));

        Assert.Equal(days, p.GetUserAgeInDays());
    }

    [Fact]
    public void UnixTimeDropsTheFraction()
    {
        using var game = TestGame.Start();
        var start = Profile.UnixTimestamp;
        // The 900 ms stay within one second as long as the test clock starts in the first tenth of
        // a second. Rounding instead of truncating would move the timestamp on by one.
        game.Pass(TimeSpan.FromMilliseconds(900));

        Assert.Equal(start, Profile.UnixTimestamp);
        Assert.Equal(DateTime.UnixEpoch, Profile.UnixTimestampToDate(0));
        Assert.Equal(DateTimeKind.Utc, Profile.UnixTimestampToDate(0).Kind);
    }
}
