using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

// The yardstick of benchmarks/window-cpu.sh: a MonoGame window that only clears itself, at a fixed frame rate.
//   PetMerge.EmptyWindow [WIDTH HEIGHT [FRAMES_PER_SECOND]]   (default 540 960 60)
int Arg(int index, int fallback) => args.Length > index ? int.Parse(args[index], CultureInfo.InvariantCulture) : fallback;
using var window = new ClearingWindow(Arg(0, 540), Arg(1, 960), Arg(2, 60));
window.Run();

/// <summary>Clears to the game's cream each frame and presents: what any window of this size costs to keep on screen.</summary>
internal sealed class ClearingWindow : Game
{
    private static readonly Color Cream = new(250, 240, 224);

    public ClearingWindow(int width, int height, int framesPerSecond)
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            // Paced by the fixed step, as a software display's vsync does not block.
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        Window.Title = "PetMerge.EmptyWindow";
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Cream);
        base.Draw(gameTime);
    }
}
