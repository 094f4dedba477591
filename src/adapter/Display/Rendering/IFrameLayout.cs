namespace Tavrel.Adapter.Display.Rendering;

/// <summary>A render record that remembers which atoms its positions come from, so that another frame costs only those.</summary>
internal interface IFrameLayout<TData>
{
    /// <summary>At the frame that the layout was made from.</summary>
    TData Data { get; }

    /// <summary>A copy of <see cref="Data"/> that shares no positions with it.</summary>
    TData Copy();

    /// <param name="data"><see cref="Data"/> or a copy.</param>
    /// <param name="selection">The atoms that the layout was made from, in the frame to move to.</param>
    void Place(TData data, ModelSelection[] selection);
}
