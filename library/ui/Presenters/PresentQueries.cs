/*
 * Fills a new Presenter from a list at once, and again whenever a reactive list reports a change.
 * The shorter overloads end in the one whose callback takes an index: a fixed template becomes a
 * loader that ignores its item, and a plain callback is wrapped to drop the index. The caller owns
 * the returned presenter, and disposing it ends the subscription.
 */
namespace Mavrel;

/// <summary>Adds <c>ReactiveQueries.Present</c>, which shows a list as views and follows it if it is reactive.</summary>
public static class PresentQueries
{
    extension(ReactiveQueries)
    {
        public static Presenter<Data, View> Present<Data, View>(
            IEnumerable<Data> list,
            Template<View> template,
            SceneEntity? container,
            Action<View, Data>? onShow,
            bool representOldElements = true
        )
            where View : Component => Present(list, (Data _) => template, container, onShow, representOldElements);

        public static Presenter<Data, View> Present<Data, View>(
            IEnumerable<Data> list,
            Func<Data, Template?> templateLoader,
            SceneEntity? container,
            Action<View, Data>? onShow,
            bool representOldElements = true
        )
            where View : Component =>
            Present(
                list,
                templateLoader,
                container,
                (View view, Data item, int _) => onShow?.Invoke(view, item),
                representOldElements
            );

        // The index counts bound views, not places in the list. With representOldElements false
        // and 2 items keeping their views, the first new item gets 2 even if it leads the list.
        public static Presenter<Data, View> Present<Data, View>(
            IEnumerable<Data> list,
            Func<Data, Template?> templateLoader,
            SceneEntity? container,
            Action<View, Data, int>? onShow,
            bool representOldElements = true
        )
            where View : Component
        {
            var presenter = new Presenter<Data, View>();
            if (list is IReadOnlyReactiveList<Data> reactive)
                presenter.connections += reactive.Subscribe(Show);
            Show(list);
            return presenter;

            // Passes true for useIgnoreElements, so views marked with PresenterIgnore are reused
            // here too.
            void Show(IEnumerable<Data> items) =>
                presenter.Present(
                    items,
                    templateLoader,
                    container?.SceneObject.Transform,
                    onShow,
                    true,
                    representOldElements
                );
        }
    }
}
