namespace Karvel.FriscaWinterGames.Game.Scenes;

/// <summary>What the two skiers share: the speed that ramps up band by band, the metres covered and the flags.</summary>
/// <param name="iconAddress">The catalogue's address of the skier's first frame.</param>
public abstract class SkiingRole(GameType gameType, string iconAddress) : View
{
    private Masked<float> speed, first_speed, baseSpeed, distance;
    private Masked<int> flags;

    /// <summary>When the present ramp of speed began, on the wall clock in milliseconds.</summary>
    private Masked<long> hitTime;

    private Sprite? loadedSprite;

    /// <summary>World units per second.</summary>
    public float moveSpeed { get => speed; protected set => speed = value; }

    public int starCount => flags;

    /// <summary>Metres covered.</summary>
    public float all_distance { get => distance; set => distance = value; }

    protected float FirstSpeed => first_speed;

    protected abstract SpriteRenderer Picture { get; }

    /// <summary>How far above the start speed the present band lets the skier go.</summary>
    public abstract float GetNewSpeedUp();

    /// <summary>A speed below its cap ramps up anew. An override calls this too.</summary>
    public virtual void ContinueGame() => hitTime = Device.UnixMilliseconds;

    public void StartMove()
    {
        ContinueGame();
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.StartMove);
    }

    public void AchieveStar()
    {
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.AchieveFlags);
        flags += 1;
    }

    /// <summary>Shows the skier's first frame, which is loaded the first time.</summary>
    public void InitRoleIcon(Action callback)
    {
        if (loadedSprite is not null)
        {
            Picture.Sprite = loadedSprite;
            callback();
            return;
        }

        Assets.LoadSprite(iconAddress, sprite =>
        {
            loadedSprite = sprite;
            if (sprite is not null && !IsDestroyed)
                InitRoleIcon(callback);
        });
    }

    protected void ResetRun()
    {
        (first_speed, distance, flags) = (BG_Speed.Of(gameType)!.f_firstspdde, 0, 0);
        DropToFirstSpeed();
    }

    protected void DropToFirstSpeed() => speed = baseSpeed = first_speed;

    protected void RampFromPresentSpeed() => (hitTime, baseSpeed) = (Device.UnixMilliseconds, speed);

    /// <param name="acceleration">World units per second squared.</param>
    protected void Accelerate(float acceleration)
    {
        // Bounded at both ends: after a freeze or a change of the wall clock the ramp alone could give any speed.
        float cap = first_speed + GetNewSpeedUp();
        float ramp = acceleration * Math.Max(0, Device.UnixMilliseconds - hitTime) / 1000;
        speed = speed < cap ? Math.Min(baseSpeed + ramp, cap) : cap;
    }
}
