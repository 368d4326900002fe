namespace Upward.App.Pictures;

/// <summary>The big pictures: the dorm room and the loading picture.</summary>
public static class RoomPictures
{
    public static IEnumerable<Picture> All =>
    [
        new("room-obshaga", 1032, 900, p => p.Round(0, 0, 1032, 900, 36, 0xFFE9C9)),
        new("loading", 540, 960, p => p.Gradient(0, 0, 540, 960, 0x965AE6, 0x5A3CC8)),
    ];
}
