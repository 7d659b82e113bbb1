/*
 * Gives the cabin's solids their common opaque colours, written as alpha, red, green and blue;
 * Joinery sets the colour on the mesh builder before it builds the solid.
 */
using SkiaSharp;

namespace Ringway.Content.Cockpits;

/// <summary>The finishes that all cockpits share.</summary>
static class Trim
{
    public static readonly SKColor Padding = 0xFF2B2C30;
    public static readonly SKColor Rubber = 0xFF17181A;
    public static readonly SKColor Grip = 0xFF303237;
    public static readonly SKColor Knob = 0xFF8D9096;
    public static readonly SKColor Steel = 0xFFB4B8BE;
    public static readonly SKColor Ivory = 0xFFD9D5C8;
    public static readonly SKColor Warning = 0xFFC22E26;
    public static readonly SKColor Carpet = 0xFF2E3138;
}
