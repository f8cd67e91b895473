/*
 * Advances a value one frame along a damped spring; the caller keeps the velocity and passes it
 * back by reference on each call.
 */
namespace PetMerge.Engine.Ui;

/// <summary>A critically damped approach to a target that never overshoots it (scroll lists springing back).</summary>
internal static class Spring
{
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        float output = target + (change + temp) * decay;
        // Both sides match once the step passes the target: from 10 towards 0, an output of -0.2
        // lands on 0 and stops.
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = 0f;
        }
        return output;
    }
}
