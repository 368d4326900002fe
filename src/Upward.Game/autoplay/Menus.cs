namespace Upward.Game.Autoplay;

/// <summary>A menu as the player knows it: the button at the bottom that opens it and the list its cards sit in.</summary>
public sealed record MenuInfo(string Button, string List, MenuKind Kind);

public enum MenuKind { Food, Leisure, Study, Work, Business, Clothes, Shop, Love, Transport, Housing }

/// <summary>The ten menus of the bottom rows, as they read on screen.</summary>
public static class Menus
{
    public static readonly MenuInfo Food = new("EatButtonCopy", "EatRect", MenuKind.Food);
    public static readonly MenuInfo Leisure = new("FunButtonCopy", "FunRect", MenuKind.Leisure);
    public static readonly MenuInfo Study = new("StudyButtonCopy", "StudyRect", MenuKind.Study);
    public static readonly MenuInfo Work = new("RabotaButtonCopy", "RabotaRect", MenuKind.Work);
    public static readonly MenuInfo Business = new("BiznesButtonCopy", "BiznesRect", MenuKind.Business);
    public static readonly MenuInfo Clothes = new("OdejdaBarActive", "OdejdaRect", MenuKind.Clothes);
    public static readonly MenuInfo Shop = new("AccsesBarActive", "AccsesRect", MenuKind.Shop);
    public static readonly MenuInfo Love = new("LoveBarActive", "LoveRect", MenuKind.Love);
    public static readonly MenuInfo Transport = new("CarBarActive", "CarRect", MenuKind.Transport);
    public static readonly MenuInfo Housing = new("HouseaBarActive", "HouseRect", MenuKind.Housing);

    public static readonly IReadOnlyList<MenuInfo> All = [Food, Leisure, Study, Work, Business, Clothes, Shop, Love, Transport, Housing];

    /// <summary>The menus whose cards are bought once.</summary>
    public static readonly IReadOnlyList<MenuInfo> Purchases = [Business, Transport, Clothes, Shop, Housing];

    public static MenuInfo Of(Need need) => need switch
    {
        Need.Food => Food,
        Need.Leisure => Leisure,
        _ => Study,
    };

    /// <summary>The bar a need is drawn in.</summary>
    public static string BarOf(Need need) => need switch
    {
        Need.Food => "EdaS",
        Need.Leisure => "FunS",
        _ => "StudyS",
    };
}
