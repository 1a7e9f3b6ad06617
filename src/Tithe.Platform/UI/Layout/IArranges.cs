namespace Tithe.Platform;

/// <summary>A component that sets the size of its own rectangle or the places of those below it.</summary>
internal interface IArranges
{
    /// <summary>Called once the children have their sizes. True if anything was changed.</summary>
    bool Arrange(UIRect rect);
}
