namespace Tavrik.Platform.Animation;

/// <summary>A node that shows a share of itself, such as a progress ring.</summary>
public interface IFilled
{
    float FillAmount { get; set; }
}
