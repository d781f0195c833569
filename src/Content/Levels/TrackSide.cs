namespace Coinmill.Content.Levels;

/// <summary>Which side of the track a trap's post stands on, seen walking down it.</summary>
public enum TrackSide
{
    Right = 1,
    Left = -1,
}
