namespace Upward.App.Pictures;

/// <summary>The pictures of the ten buttons that open the bars.</summary>
public static class BarPictures
{
    public static IEnumerable<Picture> All => new[]
    {
        "bar-food", "bar-leisure", "bar-study", "bar-work", "bar-business", "bar-clothes", "bar-shop", "bar-love", "bar-car", "bar-house",
    }.Select(id => new Picture(id, 100, 100, p => p.Circle(50, 50, 46, 0xDDD5F5)));
}
