/*
 * Hands the picked name to the presenter during the call itself, so the returned stream only
 * signals completion.
 */
namespace Tavrel.Application.Models.Hierarchy;

public sealed class UpdateSelectedStructure(IDisplayHierarchyPresenter presenter)
{
    public readonly record struct Request(string SelectedStructure);

    public Observable<Unit> Execute(Request request)
    {
        presenter.UpdateSelectedStructure(request.SelectedStructure);
        return Observable.ReturnUnit();
    }
}
