using PetMerge.Engine.Storage;

namespace PetMerge.Game.App.Options;

/// <summary>
/// How many pictures a second the window draws while it is behind other windows, as stored in the preferences
/// ("background_fps"); the desktop window reads it each time it loses the focus, so a choice on the options page
/// counts from the next time the player looks away.
/// </summary>
public static class BackgroundFpsSetting
{
    public const string Key = "background_fps";

    /// <summary>
    /// One picture a second: the heart coin total still counts up every second and each pet's income figure still
    /// shows over it every five, for about 2 % of a core under a software rasteriser, where 15 cost a third of one.
    /// </summary>
    public const int Default = 1;

    /// <summary>The most frames a second worth drawing behind other windows: the focused rate.</summary>
    public const int Max = 60;

    /// <summary>The rates the options page offers; a rate written into preferences.json by hand still counts.</summary>
    public static readonly IReadOnlyList<int> Choices = [1, 5, 15, 30];

    /// <summary>The stored rate held to 1 to <see cref="Max"/>.</summary>
    public static int Read(IPreferenceStore preferences) => Math.Clamp(preferences.GetInt(Key, Default), 1, Max);

    /// <summary>Stores the rate and saves the preferences at once.</summary>
    public static void Store(IPreferenceStore preferences, int fps)
    {
        preferences.SetInt(Key, Math.Clamp(fps, 1, Max));
        preferences.Save();
    }
}
