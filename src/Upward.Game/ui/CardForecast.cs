using Upward.Game.Activities;
using Upward.Game.Platform;

namespace Upward.Game.Ui;

/// <summary>A card whose turn is forecast on it: its price, the experience line and the neglect mark.</summary>
public sealed record CardForecast(Button Card, Activity Activity, int Subscription, Label Price, Rgba PriceColor, Label Exp, Label Warn, Widget Mark);

/// <summary>The price of a thing bought once: red while the balance alone cannot pay it.</summary>
public sealed record PriceTag(Label Price, Rgba Color, int Cost);
