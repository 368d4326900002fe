/*
 * Holds the Russian wording and some font sizes for the guide, the parents' talk, the graduation
 * and the wedding. Spoken lines are constants; the explanation panels are title, text and button
 * tuples, built once when the class is initialised, because some of them format prices taken from
 * the catalogues. The guide's coroutines copy the neighbour's lines into his label as they show
 * him. Prices and the exchange rate follow the game's data, while the other amounts are typed into
 * the sentences and must be kept in step by hand.
 */
using Upward.Game.Activities;
using Upward.Game.Relationships;
using Upward.Game.Ui;
using static Upward.Game.Activities.ActivityCaptions;

namespace Upward.Game.Tutorial;

/// <summary>What the guide and the two story scenes say: the panels, the parents and the neighbour.</summary>
public static class GuideTexts
{
    public const string Father = "Батя", Mother = "Мама";

    // ---- the parents send him off ----
    public const string FatherLine1 = "Сынок, хоть и с третьего раза, но ты закончил 9 классов! Поздравляю!\n(Нажмите для продолжения)";

    public const string FatherLine2 = "Пора тебе пойти по стопам прадеда, деда и отца: отучиться в колбуде, "
        + "а потом стать успешным и обеспеченным человеком!";

    public const string FatherLine3 = "В колбуду я тебя уже пристроил. Тебе 18, дай нам с матерью от тебя отдохнуть! "
        + "Собирай манатки и заселяйся в общагу.";

    public const float FatherLineSize = 82;

    // ---- the neighbour ----
    public const string NeighbourHello = "Здорово, сосед! Будем жить в одной комнате. Только сначала сбрей эти дурацкие "
        + "усики и переоденься, а то в таком виде в колбуду лучше не соваться!";

    /// <summary>
    /// ObuchenieIE3 shows this one second after the first clothes are bought, and its button takes
    /// taps only a second later.
    /// </summary>
    public const string NeighbourOutfit = "Ну вот, на человека хоть стал похож, совсем другое дело! А теперь погнали на пары!";

    /// <summary>
    /// Goes into the label's MaxFontSize before either neighbour line is set, so it is an upper
    /// limit on the size.
    /// </summary>
    public const float NeighbourSize = 94;

    // ---- the explanation panels: title, text, button ----
    public static readonly (string Title, string Text, string Button) Panel1 = ("Добро пожаловать!",
        "Ты — вчерашний школьник, у тебя 400 рублей и место в колбуде. Следи за тремя шкалами: "
        + "Еда, Отдых и Учеба. Если одна из них пустует четыре хода подряд — игра окончена. Дальше покажем, что к чему!",
        "Поехали!");

    /// <summary>
    /// The price comes from the first vehicle entry, so that entry has to remain the travel pass.
    /// The 400 is typed here and again in Panel1 and Panel8: change all three together.
    /// </summary>
    public static readonly (string Title, string Text, string Button) Panel2 = ("Деньги сами не придут",
        "Каждое нажатие в меню — это ход: шкалы меняются, капают деньги и опыт. "
        + $"Проездной стоит {Rubles(VehicleCatalogue.All[0].Price)} рублей, а у тебя 400. Загляни в «Работу» и раздай листовки!",
        "Понятно");

    /// <summary>
    /// The title promises the full price of the pass, so it is true only while 400 rubles plus the
    /// pay for four leaflets (LeafletTurns) reach that price.
    /// </summary>
    public static readonly (string Title, string Text, string Button) Panel3 = ($"{Rubles(VehicleCatalogue.All[0].Price)} рублей твои!",
        "Работа кормит, но выматывает: видишь, как просели шкалы? "
        + "Теперь купи проездной в «Транспорте» — пешком до колбуды не дойдёшь.",
        "Понятно");

    /// <summary>
    /// The rate follows RublesPerDollar but the 30 is typed in: 30 bitcoins at 200 make 6000
    /// rubles, which has to cover PhonePrice.
    /// </summary>
    public static readonly (string Title, string Text, string Button) Panel4 = ("Нужен телефон",
        $"Какой студент без телефона? Он стоит {Rubles(ShopCatalogue.PhonePrice)} рублей и лежит в «Магазине». "
        + $"Рублей не осталось, зато есть 30 биткоинов: обменяй их на рубли, по {ButtonsScript.RublesPerDollar} за штуку.",
        "Понятно");

    public static readonly (string Title, string Text, string Button) Panel6 = ("Отдохнул!",
        "Отдых — вторая шкала: без него крыша едет. Но любое дело немного тратит и остальные шкалы. "
        + "Кстати, в животе урчит: загляни в «Еду».",
        "Понятно");

    /// <summary>
    /// Experience is nearly full here because four leaflets, two memes and two meals make eight
    /// turns; the two classes bring the tenth and the level-up.
    /// </summary>
    public static readonly (string Title, string Text, string Button) Panel7 = ("Сыт и доволен",
        "Еду можно и поклянчить, а вот учебу за тебя никто не сделает. "
        + "Сходи на пары: опыт почти набран, а с новым уровнем откроется много нового!",
        "Понятно");

    // ---- the graduation ----
    public const string FatherGraduation = "Сынок, поздравляю с окончанием колбуды! Мы с матерью тобой гордимся. "
        + "Ты прошёл настоящую школу жизни. Осталось только найти достойную женщину и жениться. Есть кто на примете?";

    // ---- the wedding ----
    public const string MotherBlessing = "Сыночек, я сейчас расплачусь! Мы с отцом так за тебя рады! Будь верен жене, "
        + "люби её, помогай ей во всём и будь ей опорой. Благословляем вас!";

    public const string FatherBlessing = "Кажется, только вчера ты уехал из дома в общагу, а теперь вон какой взрослый! "
        + "Благополучия и радости вашей новой семье!";

    public const string NeighbourToast = "Ну, братан, счастья молодому! Я за тебя реально рад. Только дай слово, "
        + "что семейная жизнь не испортит нашу дружбу! А я пойду с твоим батей выпью за вас.";

    public const float StorySize = 92;

    public static readonly (string Title, string Text, string Button) Panel8 = ("Горько!",
        "Ты прошёл путь от общаги и 400 рублей до свадьбы с дочкой директора. "
        + "История окончена, но жизнь продолжается: богатей дальше!",
        "Играть дальше");

    /// <summary>The hint on the dialogue: tapping it goes on.</summary>
    public const string Next = "Далее »";
}
