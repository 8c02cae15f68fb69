namespace _SideShow.Scripts;

public enum ItemType
{
    Fries = 0,
    Coke = 1,
    Flies = 2,
    Burger = 3,
    Unchanged = 4,
}

/// <summary>The order in which the items come.</summary>
public sealed record SideShowScenario(params ItemType[] items);
