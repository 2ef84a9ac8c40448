/*
 * Names the phrases and values that code refers to, and maps each name to the id of its phrase.
 * GetId serves translations, while PhraseLocalizationProvider stores token values under the
 * member's own name. A new member therefore needs a case in GetId as well, or asking for its
 * translation throws.
 */
namespace Tarnwick.Laundry.Framework.Localisation;

/// <summary>Phrases that code asks for by name.</summary>
public enum TokenEnum
{
    SATISFIED_CLIENTS = 0,
    DISSATISFIED_CLIENTS = 1,
    TOTAL_CLIENTS = 2,
    SCORE_RECIVED = 3,
    LAUNDRY_INCOME = 4,
    VENDING_MACHINES_INCOME = 5,
    TOTAL_INCOME = 6,
    PURCHASES = 7,
    TOTAL_PROFIT = 8,
    BALANCE = 9,
    BILL_PAYMENTS = 10,
    /// <summary>
    /// Phrases quote a value by the member's name, as in {DAY_AS_NUMBER}, so renaming a member also
    /// changes what those phrases must contain.
    /// </summary>
    DAY_AS_NUMBER = 11,
    COMPLITED = 12,
    DURABILITY = 20,
    OPERATING_TIME = 21,
    MIN = 22,
    PRICE_FOR_CLIENT = 23,
    PAY_BILL_OR_EVICTING_1 = 30,
    PAY_BILL_OR_EVICTING_2 = 31,
    DAYS_FOR_PAYMENT = 32,
    OVERDUE = 33,
}

public static class TokenDictionary
{
    /// <summary>
    /// The ids are written out because they do not follow from the names: TOTAL_INCOME gives an id
    /// with a space, VENDING_MACHINES_INCOME a shorter one with underscores. Each defined member
    /// has a case; a number between the groups, such as 13, reaches the last one and throws.
    /// </summary>
    public static string GetId(TokenEnum token) => token switch
    {
        TokenEnum.SATISFIED_CLIENTS => "loc_satisfied clients",
        TokenEnum.DISSATISFIED_CLIENTS => "loc_dissatisfied clients",
        TokenEnum.TOTAL_CLIENTS => "loc_total clients",
        TokenEnum.SCORE_RECIVED => "loc_score received",
        TokenEnum.LAUNDRY_INCOME => "loc_laundry income",
        TokenEnum.VENDING_MACHINES_INCOME => "loc_vending_income",
        TokenEnum.TOTAL_INCOME => "loc_total income",
        TokenEnum.PURCHASES => "loc_purchases",
        TokenEnum.TOTAL_PROFIT => "loc_total profit",
        TokenEnum.BALANCE => "loc_balance",
        TokenEnum.BILL_PAYMENTS => "loc_bill payment",
        TokenEnum.DAY_AS_NUMBER => "loc_day",
        TokenEnum.COMPLITED => "loc_complited",
        TokenEnum.DURABILITY => "loc_durability",
        TokenEnum.OPERATING_TIME => "loc_operating_time",
        TokenEnum.MIN => "loc_min",
        TokenEnum.PRICE_FOR_CLIENT => "loc_price_for_client",
        TokenEnum.PAY_BILL_OR_EVICTING_1 => "loc_pay_bill_or_evicting_1",
        TokenEnum.PAY_BILL_OR_EVICTING_2 => "loc_pay_bill_or_evicting_2",
        TokenEnum.DAYS_FOR_PAYMENT => "loc_days_for_payment",
        TokenEnum.OVERDUE => "loc_overdue",
        _ => throw new ArgumentException($"Token {token} does not exist"),
    };
}
