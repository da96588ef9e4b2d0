namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

// The wind sweeps to and fro between its limits all the time, and pushes the jumper only in the air.
public sealed partial class SkiJumpingRoleManager
{
    private const float baseWind = 0.05f, maxWind = 30, WindLimit = maxWind * baseWind;

    /// <summary>The wind pushes as if its force acted for one fixed step this many times a second.</summary>
    private const float GustsPerSecond = 62;

    private static readonly (float Least, float Most) SweepRates = (0.5f, 1.2f), SweepSeconds = (0.3f, 0.8f);

    /// <summary>How fast the wind changes, per second, and for how much longer.</summary>
    private Masked<float> windRate, rateTime;

    /// <summary>The wind is rising.</summary>
    private bool Isforward;

    /// <summary>Positive from behind the jumper.</summary>
    public Masked<float> curentWind { get; private set; }

    public void UpdateWindRate()
    {
        if (rateTime <= 0)
            (rateTime, windRate) = (Draw(SweepSeconds), Draw(SweepRates));
        rateTime -= Time.Delta;

        static float Draw((float Least, float Most) range) => float.Lerp(range.Least, range.Most, Device.Random.NextSingle());
    }

    public void UpdateWind()
    {
        float direction = Isforward ? 1 : -1;
        if (GuideManager.Instance.State == GuideState.Start)
            curentWind = 0;
        else if (curentWind * direction >= WindLimit)
            (curentWind, Isforward) = (WindLimit * direction, !Isforward);
        else
            curentWind += direction * windRate * Time.Delta;

        MainPanel?.ChangeArrowForward(curentWind, Isforward);
        MainPanel?.UpdateWind(curentWind);
    }

    /// <summary>Pushes for one fixed step, so that a jump is as long on a slow machine as on a fast one.</summary>
    public void AddWind()
    {
        bool wouldBlowBackwards = rig2D.Velocity.X <= 0 && curentWind < 0;
        if (!IsGuided && !wouldBlowBackwards)
            rig2D.AddForce(new Vector2(curentWind * GustsPerSecond * Time.FixedStep, 0));
    }
}
