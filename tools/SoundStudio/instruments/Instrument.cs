namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>Plays one note, held for so many seconds. It may ring on beyond them, and ends in silence.</summary>
internal delegate Signal Instrument(double hertz, double seconds);
