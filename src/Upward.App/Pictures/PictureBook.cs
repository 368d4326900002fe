namespace Upward.App.Pictures;

/// <summary>Every picture the game's scenes ask for, by sprite id.</summary>
public static class PictureBook
{
    public static IReadOnlyList<Picture> All { get; } = Build();

    /// <summary>
    /// The pictures painted when first shown rather than behind the loading picture, and let go when
    /// no longer shown: those of which the screen shows one at a time (the room of the home lived in,
    /// the player's look and the girl's figure, each with its blink, the loading picture), and the
    /// sponsor clip's, which are shown only while a clip plays.
    /// </summary>
    public static IReadOnlySet<string> PaintedWhenShown { get; } = new HashSet<string>(
        [.. Upward.Game.Activities.HomeCatalogue.Rooms, .. PlayerPictures.All.Select(p => p.Id), .. GirlFigurePictures.All.Select(p => p.Id), "loading",
            .. SponsorPictures.Ids],
        StringComparer.Ordinal);

    private static List<Picture> Build()
    {
        var list = new List<Picture>();
        list.AddRange(HudPictures.All);
        list.AddRange(FoodPictures.All);
        list.AddRange(LeisurePictures.All);
        list.AddRange(StudyPictures.All);
        list.AddRange(JobPictures.All);
        list.AddRange(BarPictures.All);
        list.AddRange(PeoplePictures.All);
        list.AddRange(PlayerPictures.All);
        list.AddRange(RoomPictures.All);
        list.AddRange(HomeRoomPictures.All);
        list.AddRange(LevelUpPictures.All);
        list.AddRange(HomePictures.All);
        list.AddRange(ShopPictures.All);
        list.AddRange(BizPictures.All);
        list.AddRange(ClothesPictures.All);
        list.AddRange(GirlPictures.All);
        list.AddRange(BonusPictures.All);
        list.AddRange(SponsorPictures.All);
        list.AddRange(StatsPictures.All);
        list.AddRange(GirlFigurePictures.All);
        list.AddRange(GuidePictures.All);
        return list;
    }
}
