/*
 * Names the screen orientations to ask for: upright, sideways or either.
 */
namespace Tavrik.Platform.Hosting;

public enum OrientationRequest
{
    Portrait,
    Landscape,
    Any,
}
