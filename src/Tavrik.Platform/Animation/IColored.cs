using SkiaSharp;

namespace Tavrik.Platform.Animation;

/// <summary>A node whose colour can be animated.</summary>
public interface IColored
{
    SKColor Color { get; set; }
}
