/*
 * Adds one named dot at construction, which SetWordIdList later hides but keeps.
 */
namespace Tavrik.Lesson;

public sealed partial class Progress
{
    public Progress()
        : base(nameof(Progress))
    {
        item = new ProgressDot { Name = "Item" };
        item.At(0, 0, ProgressDot.Diameter, ProgressDot.Diameter);
        Add(item);
    }
}
