namespace Mirpel.Game;

/// <summary>Turns the picture of every second bulb lit on by one bulb at a time, faster while the pointer is going.</summary>
sealed class ChasingLights : Component
{
    const float BulbDegrees = 22.5f;
    const float RestingSeconds = 0.55f, SpinningSeconds = 0.12f;

    float waited;

    protected override void Animate()
    {
        waited += Time.RealDelta;
        if (waited < (LuckySpin.isRotation ? SpinningSeconds : RestingSeconds)) return;

        waited = 0;
        Node.Angle -= BulbDegrees;
    }
}
