namespace Trundel.Platform.Input;

/// <summary>The keys the game listens to. Escape is the phone's back key; D, 9, X and C serve the developer keys of a debug run.</summary>
public enum Key { Escape, Space, Enter, Backspace, Delete, Left, Right, Up, Down, Home, End, Tab, F11, D, Nine, X, C }
