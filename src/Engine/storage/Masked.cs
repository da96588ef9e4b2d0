using System.Runtime.CompilerServices;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// A value of at most eight bytes that never lies in memory as itself, so a memory scanner cannot find a score or a clock
/// by its figure. Every assignment draws a new mask.
/// </summary>
public readonly struct Masked<T> where T : unmanaged
{
    private readonly long mask;
    private readonly long bits;

    public Masked(T value)
    {
        if (Unsafe.SizeOf<T>() > sizeof(long))
            throw new NotSupportedException($"{typeof(T).Name} is too large to mask.");

        long plain = 0;
        Unsafe.As<long, T>(ref plain) = value;

        // Not the game's seeded numbers: masking must not change how a run plays out.
        mask = Random.Shared.NextInt64();
        bits = plain ^ mask;
    }

    public T Value
    {
        get
        {
            long plain = bits ^ mask;
            return Unsafe.As<long, T>(ref plain);
        }
    }

    public static implicit operator T(Masked<T> masked) => masked.Value;

    public static implicit operator Masked<T>(T value) => new(value);

    public override string? ToString() => Value.ToString();
}
