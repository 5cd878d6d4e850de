/*
 * Covers the heavier parts of the settings: deleting and exporting progress, the date of birth
 * calendar, and the developer panel with its crash tests. The tests tap through SettingsGame and
 * then read the profile, the managers' static instances or files in the data folder. The developer
 * panel has to be attached to the current screen and unlocked by tapping screen corners in order;
 * Open does both, and EnterSequence turns the letters into taps.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Economy.Achievements;
using Tavrik.Online.Analytics;
using Tavrik.Settings;

namespace Tavrik.Tests.Settings;

public sealed class ProgressAndDeveloperTests
{
    [Fact]
    public void Deleting_the_progress_clears_awards_in_memory_though_their_files_are_missing()
    {
        using var game = new SettingsGame();
        Profile.instance.SetUserLevel(Profile.SkillType.Learn, 4);
        Profile.instance.coin = 9000;
        var achievements = AchievementManager.instance!;
        achievements.UpdateStep(eStepType.HintUsed, 3);
        // DataFile first waits for pending saves, so a write already on its way cannot bring the
        // file back after the deletion.
        File.Delete(game.Game.DataFile("achivement.crypt"));
        File.Delete(game.Game.DataFile("adstats.crypt"));

        game.Tap("Learning Progress Button").Tap("ManageProgressPopup/Show Delete").Tap("ManageProgressPopup/Delete");
        game.Settle();

        Assert.Equal(Game.FirstScreen, game.Screen.Name);
        Assert.Equal(1, Profile.instance.GetUserLevel(Profile.SkillType.Learn));
        Assert.Equal(Profile.DefaultCoin, Profile.instance.coin);
        // Asks for the instance again, so the check covers the manager in use after the deletion.
        Assert.Equal(0, AchievementManager.instance!.GetStepProgress(eStepType.HintUsed));
    }

    [Fact]
    public void Without_the_profile_service_an_export_says_it_failed_and_can_be_tried_again()
    {
        using var game = new SettingsGame();
        game.Tap("Learning Progress Button").Tap("ManageProgressPopup/Show Export");
        Assert.True(game.Find("ManageProgressPopup/POPUP_MP_EXPORT_FAILED").ActiveInHierarchy);
        // The button must still be there after the failure, or the player could not try again.
        Assert.True(game.Find("ManageProgressPopup/Export").ActiveInHierarchy);
    }

    [Fact]
    public void The_date_of_birth_is_picked_in_the_calendar_and_kept()
    {
        using var game = new SettingsGame();
        game.Tap("Date Of Birth Button");
        // Counted back from today, so the year stays inside the strip as time goes on.
        var year = DateTime.Now.Year - 30;
        game.Tap($"DateOfBirthSettings/Year {year}").Tap("DateOfBirthSettings/Month 2").Tap("DateOfBirthSettings/Close");
        var picked = new DateTime(Profile.instance.dateOfBirth);
        // No day was tapped, so only year and month are compared here; the restart below compares
        // the whole date.
        Assert.Equal((year, 2), (picked.Year, picked.Month));

        game.Restart();
        Assert.Equal(picked, new DateTime(Profile.instance.dateOfBirth));
    }

    [Fact]
    public void A_day_that_the_newly_picked_month_lacks_becomes_its_last_day()
    {
        using var game = new SettingsGame();
        // Takes a year without a leap day, so February ends on the 28th and 31 March has to be cut
        // back to it.
        var year = Enumerable.Range(DateTime.Now.Year - 30, 8).First(y => !DateTime.IsLeapYear(y));
        Profile.instance.dateOfBirth = new DateTime(year, 3, 31).Ticks;
        game.Tap("Date Of Birth Button").Tap("DateOfBirthSettings/Month 2");

        Assert.Equal(new DateTime(year, 2, 28), new DateTime(Profile.instance.dateOfBirth));
        // The popup's own selected day must move along with the stored date, not stay at 31.
        Assert.Equal(28, DateOfBirthSettings.instance!.selectedDay);
    }

    [Fact]
    public void Opening_the_calendar_centres_the_stored_year_and_month_in_their_strips()
    {
        using var game = new SettingsGame();
        var year = DateTime.Now.Year - 40;
        Profile.instance.dateOfBirth = new DateTime(year, 7, 10).Ticks;
        game.Tap("Date Of Birth Button");

        foreach (var (strip, item) in new[] { ("Years", $"Year {year}"), ("Months", "Month 7") })
        {
            var view = (Tavrik.Platform.Widgets.ScrollView)game.Find("DateOfBirthSettings/" + strip);
            var centre = game.Find("DateOfBirthSettings/" + item).CanvasCenter.X;
            // Allows two canvas units between the middle of the item and the middle of its strip.
            Assert.InRange(centre - view.CanvasCenter.X, -2f, 2f);
        }
    }

    /// <summary>
    /// The window is turned either before the calendar opens or after the month is picked, so both
    /// the first layout and a later one are tested.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_landscape_the_last_day_of_a_long_month_is_on_the_screen_and_can_be_picked(bool turnedWhileOpen)
    {
        using var game = new SettingsGame();
        var year = DateTime.Now.Year - 30;
        if (!turnedWhileOpen)
        {
            game.Game.Host.Resize(1920, 1080);
            game.Settle(0.5f);
        }

        game.Tap("Date Of Birth Button").Tap($"DateOfBirthSettings/Year {year}").Tap("DateOfBirthSettings/Month 1");
        if (turnedWhileOpen)
        {
            game.Game.Host.Resize(1920, 1080);
            game.Settle(0.5f);
        }

        // Day cells are numbered from zero and the blanks count too: with 3 blanks, 31 January is
        // Day 33.
        var lastDay = $"DateOfBirthSettings/Day {CalendarMath.Blanks(year, 1) + 30}";
        var cell = game.Find(lastDay);
        // Keeps the lower edge of the cell on the canvas, not just its centre. It is measured
        // before Tap, which could scroll the cell into view.
        Assert.InRange(cell.CanvasCenter.Y, 0, game.App.CanvasSize.Y - (cell.LayoutHeight / 2));
        game.Tap(lastDay);

        Assert.Equal(new DateTime(year, 1, 31), new DateTime(Profile.instance.dateOfBirth));
    }

    [Fact]
    public void Opening_the_developer_panel_fetches_the_remote_values_and_puts_them_in_force()
    {
        using var game = new SettingsGame();
        // Must be in place before the panel opens, because opening it starts the fetch.
        AnalyticsClient.instance.Fetcher = new FixedFetcher(new Dictionary<string, string> { ["energy_speed"] = "700" });
        Open(game);
        game.Settle(0.5f);

        Assert.Equal(700, UniversalRemoteConfig.instance.GetValue("energy_speed").LongValue);
    }

    [Fact]
    public void The_developer_panel_stores_whole_numbers_only()
    {
        using var game = new SettingsGame(development: true);
        var panel = Open(game);
        Field(game, "DEV_COINS").Text = "many";
        game.Tap("DeveloperPanel/Save");
        // Shows that the balance was not 999 already, so the 999 found later comes from the second
        // save.
        Assert.NotEqual(999, Profile.instance.coin);
        Assert.True(game.Find("DeveloperPanel/DEV_REFUSED").ActiveInHierarchy);

        Field(game, "DEV_COINS").Text = "999";
        Field(game, "DEV_LEARN_LEVEL").Text = "5";
        game.Tap("DeveloperPanel/Save");
        // The values are read after a restart, so they must have reached the disk and not only the
        // profile in memory.
        game.Restart();
        Assert.Equal(999, Profile.instance.coin);
        Assert.Equal(5, Profile.instance.GetUserLevel(Profile.SkillType.Learn));
        Assert.NotNull(panel);
    }

    /// <summary>
    /// A space taps the middle of the screen, which counts as a wrong step: it breaks a sequence
    /// under way but costs nothing before the first step.
    /// </summary>
    [Theory]
    [InlineData("LDRURDLU", true)]
    [InlineData("LDRURDL", false)]
    [InlineData("LDRU RDLU", false)]
    [InlineData("LLDRURDLU", false)]
    [InlineData(" LDRURDLU", true)]
    public void The_corner_sequence_opens_the_panel_also_in_a_release_build(string taps, bool opens)
    {
        using var game = new SettingsGame();
        var panel = DeveloperPanel.Attach((GameScreen)game.Screen);
        game.Settle(0.1f);
        EnterSequence(game, taps);
        game.Settle(0.5f);
        Assert.Equal(opens, panel.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("Basic Exception")]
    [InlineData("Missing Reference")]
    [InlineData("Task Exception")]
    [InlineData("Thread Exception")]
    public void Each_crash_test_leaves_a_report_and_the_game_goes_on(string test)
    {
        using var game = new SettingsGame(development: true);
        Open(game);
        game.Tap("DeveloperPanel/Crash Tests");
        var crashes = game.Game.DataFile(AnalyticsClient.CrashesFileName);
        // The file may not exist before the first report, so a missing one counts as zero lines.
        var before = File.Exists(crashes) ? File.ReadAllLines(crashes).Length : 0;

        game.Tap("DeveloperPanel/" + test);
        // Reports from a task or thread may come later than the tap, so this runs up to 100 rounds
        // of 0.1 seconds and stops once the line count changes.
        for (var i = 0; i < 100 && (File.Exists(crashes) ? File.ReadAllLines(crashes).Length : 0) == before; i++)
        {
            game.Settle(0.1f);
        }

        Assert.Equal(before + 1, File.ReadAllLines(crashes).Length);
        // Opening another popup afterwards shows that the game still answers taps.
        game.Tap("DeveloperPanel/Close").Tap("Music Button");
        Assert.True(MusicSettings.instance!.ActiveInHierarchy);
    }

    /// <summary>
    /// Answers at once with the given values and ignores the cache time and the cancellation token.
    /// </summary>
    private sealed class FixedFetcher(IReadOnlyDictionary<string, string> values) : IRemoteConfigFetcher
    {
        public Task<IReadOnlyDictionary<string, string>> FetchAsync(TimeSpan cacheExpiration, CancellationToken cancellation) =>
            Task.FromResult(values);
    }

    /// <summary>
    /// Unlocks the panel by the corner taps in development builds as well, and checks that it
    /// opened, so a failure shows here and not later in the calling test.
    /// </summary>
    private static DeveloperPanel Open(SettingsGame game)
    {
        var panel = DeveloperPanel.Attach((GameScreen)game.Screen);
        game.Settle(0.1f);
        EnterSequence(game, UnlockSequence.Steps);
        game.Settle(0.5f);
        Assert.True(panel.ActiveInHierarchy);
        return panel;
    }

    /// <summary>Taps the corner of each arrow step; any other character taps the middle of the screen.</summary>
    private static void EnterSequence(SettingsGame game, string steps)
    {
        var size = game.App.CanvasSize;
        foreach (var step in steps)
        {
            // Each point lies 4 units inside a corner: U top left, R top right, D bottom right, L
            // bottom left.
            var point = step switch
            {
                'U' => new System.Numerics.Vector2(4, 4),
                'R' => new System.Numerics.Vector2(size.X - 4, 4),
                'D' => new System.Numerics.Vector2(size.X - 4, size.Y - 4),
                'L' => new System.Numerics.Vector2(4, size.Y - 4),
                _ => size / 2,
            };
            // Goes to the host with a point, since SettingsGame.Tap needs the path of a node.
            game.Game.Host.Tap(game.App, point);
        }
    }

    private static Platform.Widgets.InputField Field(SettingsGame game, string key) => (Platform.Widgets.InputField)game.Find("DeveloperPanel/" + key + " Field");
}
