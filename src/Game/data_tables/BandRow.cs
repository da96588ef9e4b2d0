using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>A row of a table that divides a course into bands, one for each row. An attempt starts in row 0.</summary>
public abstract class BandRow<T> : Row<T> where T : BandRow<T>, new()
{
    /// <summary>Where the band starts, as a fraction of the course.</summary>
    public abstract float f_distance { get; }

    /// <summary>
    /// The band in force after <paramref name="covered"/> of <paramref name="courseLength"/> metres, judged in whole
    /// percent. It never starts before <paramref name="current"/>; of two bands with the same start the later row wins.
    /// </summary>
    public static T FindBand(T current, float covered, float courseLength)
    {
        float fraction = (float)(Math.Round(covered * 100.0 / courseLength, MidpointRounding.ToEven) / 100);
        var band = current;
        foreach (var row in Rows)
        {
            if (row.f_distance <= fraction && row.f_distance >= band.f_distance)
                band = row;
        }
        return band;
    }
}
