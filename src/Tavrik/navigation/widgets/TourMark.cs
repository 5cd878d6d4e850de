using Tavrik.Platform;
using Type = Tavrik.Lesson.TutorialPointer.PointerAnimationType;

namespace Tavrik.Navigation;

/// <summary>A hole of a tour page over a control (none without a name), with an optional pointer at it; holes swallow taps unless told.</summary>
public sealed record TourMark(string? holeName, Node? target, string? pointerName = null, Type pointerType = Type.None, bool letTapsThrough = false);
