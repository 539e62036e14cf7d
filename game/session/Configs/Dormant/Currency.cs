/// <summary>The kinds of money.</summary>
public enum CurrencyType
{
    Gold,
    Gem,
}

/// <summary>An amount of money.</summary>
public sealed class Currency
{
    public CurrencyType currencyType;
    public int count;
}
