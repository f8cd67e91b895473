namespace PetMerge.Engine.Platform;

/// <summary>A locale given once: the headless runs' stand-in for the system's.</summary>
public sealed record FixedLocale(string Name) : ISystemLocale;
