/*
 * Builds a finished profile in a temporary folder, then starts a headless game on that folder to
 * see that it loads as intended. The build must be complete before the game starts, and the game
 * is disposed at the end of the test, before the folder is deleted.
 */
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Platform.Hosting.Headless;
using Tavrik.Workbench.Bench;

namespace Tavrik.Tests.Bench;

public sealed class FullProfileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tavrik-full-").FullName;

    [Fact]
    public void TheBuiltProfileOpensOnTheHomeScreenWithTheWholeCourseLearntInEverySkill()
    {
        var resources = Path.Combine(AppContext.BaseDirectory, "data");
        var words = FullProfile.Build(folder, resources);

        var host = new HeadlessHost(folder, resources);
        using var game = Game.Start(host, new GameOptions { DataDirectory = folder });
        host.Advance(game.App, 2, draw: false);

        // Ids are made distinct, so a word listed at more than one level counts once.
        var course = Enumerable.Range(1, Dictionary.instance.GetMaxLevel())
            .SelectMany(l => Dictionary.instance.GetWordListByLevel(Dictionary.SourceType.Course, l))
            .Select(w => w.id).Distinct().Count();
        Assert.Equal(course, words);
        Assert.Equal(Game.FirstScreen, game.App.Scenes.Active!.Name);
        Assert.False(Profile.instance.isFirstTimeStart);
        Assert.All(Profile.Skills, skill =>
        {
            Assert.Equal(words, Profile.instance.GetSkillScore([skill]));
            // With all words learnt, the user's level stands one past the last level of the
            // course.
            Assert.Equal(Dictionary.instance.GetMaxLevel() + 1, Profile.instance.GetUserLevel(skill));
        });
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
