using PetMerge.Engine.Platform;

namespace PetMerge.Desktop.Window;

/// <summary>What only exists once the window has a graphics device: the texture loader and the measured font.</summary>
internal sealed record DesktopDevices(ITextureLoader Textures, ITextMeasurer Text);
