namespace Upward.App.Pictures;

/// <summary>The food cards' pictures.</summary>
public static class FoodPictures
{
    public static IEnumerable<Picture> All => new[]
    {
        "food-beg", "food-noodles", "food-sandwich", "food-dumplings", "food-vending", "food-shawarma",
        "food-burger", "food-pizza", "food-cafe", "food-restaurant", "food-cook", "party", "trip",
    }.Select(id => new Picture(id, 120, 120, p => p.Circle(60, 60, 56, 0xFFE2C4)));
}
