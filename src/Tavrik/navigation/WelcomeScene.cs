using Tavrik.Platform;

namespace Tavrik.Navigation;

/// <summary>The first screen until the home screen stands.</summary>
internal sealed class WelcomeScene() : Scene(Game.FirstScreen)
{
}
