namespace Korvid.Services.MetaGame.Money;

/// <summary>Why money changed hands.</summary>
public enum TransactionSource
{
    NONE = 0,
    GIFT = 1,
    PAYMENT = 2,
}
