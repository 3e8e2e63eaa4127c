/*
 * Fills views from data in one go or spread over frames. Each UpdateUiList ends up handing the
 * elements in turn to AddToList, which gets a view from GetRenderer and passes it to onInitialize;
 * ClearList then deals with the views past the last element. The renderers list is the caller's
 * and is the only memory between refreshes, so the same list has to be passed each time.
 */
namespace Lindmoor.Client.Util.Ui;

// Keeps a list of views in step with a sequence of data. Views are reused by position, so a refresh makes nothing new.
partial class UiExtensions
{
    /// <param name="cacheRenderers">Hide the views that are left over, rather than destroy them.</param>
    /// <param name="activateCachedRenderers">Show a hidden view again when it is reused.</param>
    public static void UpdateUiList<TView, TData>(
        TView template,
        Node parent,
        IEnumerable<TData> data,
        List<TView> renderers,
        Action<TView, TData, int> onInitialize,
        Action<TView>? onCreated = null,
        bool cacheRenderers = true,
        bool activateCachedRenderers = true
    )
        where TView : Component
    {
        // Serves as the next index and, after the loop, as the number of views in use. With five
        // views and three elements it ends at 3: views 0 to 2 are filled again, and ClearList
        // takes 3 and 4. Empty data leaves it at 0, which clears them all.
        var count = 0;
        foreach (var element in data)
            AddToList(template, element, parent, renderers, count++, onInitialize, onCreated, activateCachedRenderers);
        ClearList(renderers, cacheRenderers, count);
    }

    /// <summary>
    /// For callbacks that have no use for the index; Indexed adapts them to the overload above.
    /// </summary>
    public static void UpdateUiList<TView, TData>(
        TView template,
        Node parent,
        IEnumerable<TData> data,
        List<TView> renderers,
        Action<TView, TData> onInitialize,
        Action<TView>? onCreated = null,
        bool cacheRenderers = true,
        bool activateCachedRenderers = true
    )
        where TView : Component =>
        UpdateUiList(
            template,
            parent,
            data,
            renderers,
            Indexed(onInitialize),
            onCreated,
            cacheRenderers,
            activateCachedRenderers
        );

    /// <summary>The same as a routine that waits for the frame's end after so many views; never with 0.</summary>
    public static IEnumerable<Wait> UpdateUiList<TView, TData>(
        TView template,
        Node parent,
        IEnumerable<TData> data,
        List<TView> renderers,
        int renderersPerFrame,
        Action<TView, TData, int> onInitialize,
        Action<TView>? onCreated = null,
        bool cacheRenderers = true,
        bool activateCachedRenderers = true
    )
        where TView : Component
    {
        // As an iterator, this runs nothing until it is enumerated, and it reads the data across
        // several frames. Neither the data nor the list of views should change until it has
        // finished.
        var count = 0;
        foreach (var element in data)
        {
            AddToList(template, element, parent, renderers, count++, onInitialize, onCreated, activateCachedRenderers);
            // The count has already moved on, so it is the number of views done. With ten elements
            // and four per frame, the routine waits after the fourth and the eighth. The test for
            // 0 comes first because the remainder would otherwise divide by it.
            if (renderersPerFrame != 0 && count % renderersPerFrame == 0)
                yield return Wait.EndOfFrame;
        }
        // Views left over from a longer list stay as they were until the routine gets here.
        ClearList(renderers, cacheRenderers, count);
    }

    public static IEnumerable<Wait> UpdateUiList<TView, TData>(
        TView template,
        Node parent,
        IEnumerable<TData> data,
        List<TView> renderers,
        int renderersPerFrame,
        Action<TView, TData> onInitialize,
        Action<TView>? onCreated = null,
        bool cacheRenderers = true,
        bool activateCachedRenderers = true
    )
        where TView : Component =>
        UpdateUiList(
            template,
            parent,
            data,
            renderers,
            renderersPerFrame,
            Indexed(onInitialize),
            onCreated,
            cacheRenderers,
            activateCachedRenderers
        );

    /// <summary>
    /// Fills one place of the list. Callers count the index up from 0, so it is at most the length
    /// of the list, and a new view lands at exactly that index.
    /// </summary>
    public static void AddToList<TView, TData>(
        TView template,
        TData data,
        Node parent,
        List<TView> renderers,
        int index,
        Action<TView, TData, int> onInitialize,
        Action<TView>? onCreated = null,
        bool activateCachedRenderers = true
    )
        where TView : Component =>
        onInitialize(GetRenderer(template, parent, renderers, index, activateCachedRenderers, onCreated), data, index);

    /// <summary>
    /// The index still chooses the view here, but the callback does not receive it.
    /// </summary>
    public static void AddToList<TView, TData>(
        TView template,
        TData data,
        Node parent,
        List<TView> renderers,
        int index,
        Action<TView, TData> onInitialize,
        Action<TView>? onCreated = null,
        bool activateCachedRenderers = true
    )
        where TView : Component =>
        onInitialize(GetRenderer(template, parent, renderers, index, activateCachedRenderers, onCreated), data);

    /// <summary>The view at that place, or else a new copy of the template at the end of the list.</summary>
    public static TView GetRenderer<TView>(
        TView template,
        Node parent,
        List<TView> renderers,
        int index,
        bool activateCachedRenderers = true,
        Action<TView>? onCreated = null
    )
        where TView : Component
    {
        if (index < renderers.Count)
        {
            // The flag can only switch a view on. When it is false, a hidden view stays hidden and
            // a visible one stays visible.
            renderers[index].Node.Active |= activateCachedRenderers;
            return renderers[index];
        }

        var view = parent.Add(template.Node.Copy()).Require<TView>();
        renderers.Add(view);
        // Runs once in the life of a view and before its first onInitialize, so work that must not
        // be repeated on reuse belongs here.
        onCreated?.Invoke(view);
        return view;
    }

    /// <summary>Hides or destroys all but the first views.</summary>
    public static void ClearList<TView>(List<TView> renderers, bool cacheRenderers, int activeCount)
        where TView : Component
    {
        // Backwards, so that removing a view does not shift those still to be visited.
        for (var i = renderers.Count - 1; i >= activeCount; i--)
        {
            if (cacheRenderers)
            {
                // The view keeps its place in the list, where GetRenderer finds it when the data
                // grows again.
                renderers[i].Node.Active = false;
                continue;
            }

            renderers[i].Node.Destroy();
            renderers.RemoveAt(i);
        }
    }

    private static Action<TView, TData, int> Indexed<TView, TData>(Action<TView, TData> onInitialize) =>
        (view, data, _) => onInitialize(view, data);
}
