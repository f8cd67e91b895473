namespace PetMerge.Engine.Platform;

/// <summary>The language and region the system runs in, as a locale name ("zh-CN", "en-US", "de_DE.UTF-8").</summary>
public interface ISystemLocale
{
    string Name { get; }
}
