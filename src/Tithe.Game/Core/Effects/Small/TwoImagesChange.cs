namespace Tithe.Game;

/// <summary>A two-frame flip-book on an image of a screen.</summary>
public sealed class TwoImagesChange : TwoFrameFlipBook;
