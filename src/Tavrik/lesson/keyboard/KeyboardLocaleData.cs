namespace Tavrik.Lesson.Keys;

/// <summary>Every character one locale of the keyboard must offer.</summary>
public sealed record KeyboardLocaleData(Keyboard.KeyboardLocale locale, string characterList);
