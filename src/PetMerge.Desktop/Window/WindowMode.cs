namespace PetMerge.Desktop.Window;

/// <summary>How the player can see the window, which decides pausing and pacing.</summary>
internal enum WindowMode
{
    /// <summary>In front with the keyboard focus: full frame rate.</summary>
    Focused,

    /// <summary>Visible behind another window: the game runs on, drawn at a low frame rate to spare the CPU.</summary>
    Unfocused,

    /// <summary>Minimised or hidden: the game is paused and nothing is drawn.</summary>
    Minimised,
}
