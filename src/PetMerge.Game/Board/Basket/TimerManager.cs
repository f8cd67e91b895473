using PetMerge.Engine.Core;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Board.Basket;

/// <summary>
/// Counts the fixed ticks of the drop timer (a basket step every second while it runs) and of the flying gift,
/// which comes first after 100 s of the scene and then every 90 to 210 s, also while the board is full.
/// </summary>
public sealed class TimerManager : Component
{
    public const int FirstGiftTicks = 100 * Tick.PerSecond;
    public const int MinGiftTicks = 90 * Tick.PerSecond;
    public const int MaxGiftTicksExclusive = 210 * Tick.PerSecond;

    public bool startTimer;
    public int counter;
    public int butterflyTimer;
    public int randomTimer = FirstGiftTicks;
    public int framePerSecond = Tick.PerSecond;

    public static TimerManager? Manager => ComponentCache<TimerManager>.Get();

    public void StartTimer() => startTimer = true;

    public void StopTimer()
    {
        counter = 0;
        startTimer = false;
    }

    protected override void FixedTick(in Tick tick)
    {
        if (startTimer && ++counter >= framePerSecond)
        {
            counter = 0;
            Scene.Send(BasketControl.ObjectName, nameof(BasketControl.UpdateBasket));
        }
        if (++butterflyTimer >= randomTimer)
        {
            butterflyTimer = 0;
            randomTimer = GameContext.Current.Random.Range(MinGiftTicks, MaxGiftTicksExclusive);
            Scene.Send(Gifts.ButterflyBehaviour.ObjectName, nameof(Gifts.ButterflyBehaviour.ShowGift));
        }
    }
}
