using Quorvin.Engine.Core;

namespace Quorvin.Engine.Ui;

/// <summary>
/// Marks a window for the keyboard focus: while one is open (any of its buttons can be clicked), the focus stays on
/// the buttons of the topmost such window, even where the screen around it can still be clicked (a sheet over part of
/// a room). Windows that dim the whole screen keep the focus in without it.
/// </summary>
public sealed class FocusScope : Component
{
}
