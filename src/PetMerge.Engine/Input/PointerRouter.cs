using System.Numerics;

namespace PetMerge.Engine.Input;

/// <summary>Turns raw pointer presses into clicks and drags on the topmost target.</summary>
public sealed class PointerRouter(EngineHost host)
{
    private readonly EngineHost host = host;

    public void Down(Vector2 screenPx) { }

    public void Move(Vector2 screenPx) { }

    public void Up(Vector2 screenPx) { }

    public void Wheel(float delta) { }

    public void Update(float dt) { }
}
