namespace Morvane.Data;

/// <summary>The fight music, of which each fight draws one piece by name.</summary>
public sealed class SoundGameplays
{
    public string[] audioBgGame = [];
}
