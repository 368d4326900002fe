/*
 * Holds the shared colours that the scene builders and Progression.MenuColor draw from, so
 * changing one value recolours every widget built with it. Some entries have equal values but
 * separate uses.
 */
using Upward.Game.Platform;

namespace Upward.Game.Content;

/// <summary>The game's colours: bright and flat, one accent per need.</summary>
public static class Palette
{
    public static readonly Rgba Screen = new(244, 241, 255);
    public static readonly Rgba Card = new(255, 255, 255);
    public static readonly Rgba Ink = new(44, 40, 72);
    public static readonly Rgba InkSoft = new(118, 112, 150);
    public static readonly Rgba Food = new(255, 140, 40);
    public static readonly Rgba Leisure = new(150, 90, 230);
    public static readonly Rgba Study = new(50, 130, 240);
    public static readonly Rgba Experience = new(245, 185, 30);
    public static readonly Rgba Money = new(40, 170, 90);
    public static readonly Rgba Danger = new(230, 70, 70);
    public static readonly Rgba Accent = new(255, 95, 120);
    /// <summary>
    /// The only entry here with a fourth component: at 170 of 255 it is about two thirds opaque, so
    /// the screen beneath still shows through.
    /// </summary>
    public static readonly Rgba Backdrop = new(20, 16, 40, 170);
    /// <summary>
    /// Equal to Card, yet separate, so speech bubbles can be recoloured without touching the
    /// panels.
    /// </summary>
    public static readonly Rgba Bubble = new(255, 255, 255);
    public static readonly Rgba Bar = new(250, 248, 255);
    public static readonly Rgba Green = new(60, 200, 110);
    public static readonly Rgba Red = new(240, 70, 70);
    public static readonly Rgba White = Rgba.White;
}
