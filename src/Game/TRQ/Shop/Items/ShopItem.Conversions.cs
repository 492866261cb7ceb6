/*
 * Lets an item change class at run time by reflection, for instance through Convert.ChangeType,
 * which calls ToType for a class of item. Fields are matched by name alone, so one that only the
 * source has is dropped and one that only the target has keeps its initial value. The members for
 * simple values exist because the interface demands them, and they throw.
 */
using System.Reflection;

namespace Korvid.TRQ.Shop;

// An item converts to another class of item, and to nothing else.
public partial class ShopItem : IConvertible
{
    /// <summary>A new item of another class, with this one's public fields as far as that class has them.</summary>
    public object ToType(Type conversionType, IFormatProvider? provider)
    {
        // ShopItem itself passes too, and then yields a new object, not this one.
        if (!conversionType.IsAssignableTo(typeof(ShopItem)))
        {
            throw new InvalidCastException(
                $"Converting type \"{nameof(ShopItem)}\" to type \"{conversionType.Name}\" is not supported.");
        }

        // The target needs a public parameterless constructor and must not be abstract, or this
        // throws.
        var converted = Activator.CreateInstance(conversionType)!;
        // Inherited public fields are included. From SubShopItemExample to ShopItem, id is copied
        // and myInt is dropped. References are copied as they are, so both items share one
        // subTypeData list and one cell.
        foreach (var field in GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            conversionType.GetField(field.Name)?.SetValue(converted, field.GetValue(this));
        return converted;
    }

    TypeCode IConvertible.GetTypeCode() => throw new NotImplementedException();
    bool IConvertible.ToBoolean(IFormatProvider? provider) => throw new NotImplementedException();
    char IConvertible.ToChar(IFormatProvider? provider) => throw new NotImplementedException();
    sbyte IConvertible.ToSByte(IFormatProvider? provider) => throw new NotImplementedException();
    byte IConvertible.ToByte(IFormatProvider? provider) => throw new NotImplementedException();
    short IConvertible.ToInt16(IFormatProvider? provider) => throw new NotImplementedException();
    ushort IConvertible.ToUInt16(IFormatProvider? provider) => throw new NotImplementedException();
    int IConvertible.ToInt32(IFormatProvider? provider) => throw new NotImplementedException();
    uint IConvertible.ToUInt32(IFormatProvider? provider) => throw new NotImplementedException();
    long IConvertible.ToInt64(IFormatProvider? provider) => throw new NotImplementedException();
    ulong IConvertible.ToUInt64(IFormatProvider? provider) => throw new NotImplementedException();
    float IConvertible.ToSingle(IFormatProvider? provider) => throw new NotImplementedException();
    double IConvertible.ToDouble(IFormatProvider? provider) => throw new NotImplementedException();
    decimal IConvertible.ToDecimal(IFormatProvider? provider) => throw new NotImplementedException();
    DateTime IConvertible.ToDateTime(IFormatProvider? provider) => throw new NotImplementedException();
    string IConvertible.ToString(IFormatProvider? provider) => throw new NotImplementedException();
}
