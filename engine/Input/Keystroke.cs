namespace Qel.Engine;

/// <summary>What a key, or a chord of keys, means to a text that is being edited.</summary>
public enum EditKey { Text, Backspace, Delete, Left, Right, Up, Down, Home, End, SelectAll, Copy, Cut, Paste }

/// <summary>Typed text or an editing key. One that selects stretches the selection as it moves the caret.</summary>
public readonly record struct Keystroke(EditKey Key, string Text = "", bool Selects = false);
