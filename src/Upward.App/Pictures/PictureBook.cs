namespace Upward.App.Pictures;

/// <summary>Every picture the game's scenes ask for, by sprite id.</summary>
public static class PictureBook
{
    public static IReadOnlyList<Picture> All { get; } = Build();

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
