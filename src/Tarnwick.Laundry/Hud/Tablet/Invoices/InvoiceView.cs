using System.Globalization;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Naming;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Hud.Tablet.Invoices;

/// <summary>
/// One open bill: what it is for, the day it came, the days left to pay it or how long it is overdue, and the button that
/// pays its amount. An overdue bill turns to the warning colours.
/// </summary>
public sealed class InvoiceView : Component
{
    /// <summary>
    /// Counts the days a bill is overdue in a sentence of each language's own, with its plural. Joining the word "overdue",
    /// the count and the word "day" in lower case would misspell a language that writes its nouns capitalised.
    /// </summary>
    private const string OverdueDays = "loc_overdue_days";

    private Invoice? _invoice;
    private ILocalizationAPI? _localizationAPI;
    private MoneyType _typeMoney = MoneyType.SOFT_MONEY_COIN;
    private string _typeInvoiceString = "";
    private string _overdueString = "";
    private string _daysForPaymentString = "";

    public event Action? OnPay;

    public required PhraseLabel TypeInvoiceLocalizationText { get; init; }
    public required Label TypeInvoiceTxt { get; init; }
    public required Label NumDayIssueLabel { get; init; }
    public required Label TextDayIssueLabel { get; init; }
    public required Label OverdueNotificationTxt { get; init; }
    public required Label ButtonPayTxt { get; init; }
    public required Image BackgrountImage { get; init; }
    public required Image HeaderImage { get; init; }
    public required Color WarningColor { get; init; }
    public required Color NormalColor { get; init; }
    public required Color DefaultTextColor { get; init; }
    public required Color WarningTextColor { get; init; }
    public required ButtonBehavior ButtonPay { get; init; }
    public required PointEnterSoundTrigger SoundTrigger { get; init; }

    public Invoice? Invoice => _invoice;
    public MoneyType TypeMoney => _typeMoney;

    /// <summary>Whether the bill shows as due or overdue.</summary>
    public bool IsWarning { get; private set; }

    public void Init(Invoice invoice, Action pay, ISoundNode? soundNode, ILocalizationAPI localizationAPI)
    {
        (_invoice, _localizationAPI) = (invoice, localizationAPI);
        OnPay = pay;
        _typeMoney = MoneyType.SOFT_MONEY_COIN;
        LoadLocalization();
        UpdateTexts();
        invoice.OnCheckOverdue += UpdateTextOverdue;
        ButtonPay.Init(OnCLickPay);
        if (soundNode is not null)
            SoundTrigger.Init(soundNode);
    }

    public void OnCLickPay() => OnPay?.Invoke();

    public void LoadLocalization()
    {
        if (_invoice is null || _localizationAPI is null)
            return;
        _typeInvoiceString = EnumToString.CastTranslate(_invoice.Purpose);
        _overdueString = _localizationAPI.GetTranslation(OverdueDays) ?? "";
        _daysForPaymentString = _localizationAPI.GetTranslation(TokenEnum.DAYS_FOR_PAYMENT) ?? "";
    }

    public void UpdateTexts()
    {
        if (_invoice is null)
            return;
        TypeInvoiceLocalizationText.Phrase = _typeInvoiceString;

        // Days are counted from 0 inside the game, and every screen shows the player the count from 1.
        NumDayIssueLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0}", _invoice.IssueDay + 1);

        ButtonPayTxt.Text = Figures.Money(_invoice.Amount, _typeMoney);
    }

    /// <param name="day">The days left to pay; 0 is the last day, below it the bill is overdue.</param>
    public void UpdateTextOverdue(int day)
    {
        if (day <= 0)
        {
            OverdueNotificationTxt.Text = string.Format(CultureInfo.InvariantCulture, Figures.Counted(_overdueString, 1 - day), 1 - day);
            SetWarningColor();
        }
        else
        {
            OverdueNotificationTxt.Text = string.Format(
                CultureInfo.InvariantCulture, "{0} {1}", day, Figures.Counted(_daysForPaymentString, day));
            SetNormalColor();
        }
    }

    public void SetNormalColor()
    {
        IsWarning = false;
        BackgrountImage.Color = HeaderImage.Color = NormalColor;
        OverdueNotificationTxt.Color = TypeInvoiceTxt.Color = NumDayIssueLabel.Color = TextDayIssueLabel.Color = DefaultTextColor;
        OverdueNotificationTxt.IsBold = false;
    }

    public void SetWarningColor()
    {
        IsWarning = true;
        BackgrountImage.Color = HeaderImage.Color = OverdueNotificationTxt.Color = WarningColor;
        TypeInvoiceTxt.Color = NumDayIssueLabel.Color = TextDayIssueLabel.Color = WarningTextColor;
        OverdueNotificationTxt.IsBold = true;
    }

    protected override void OnDestroyed() => _invoice?.OnCheckOverdue -= UpdateTextOverdue;
}
