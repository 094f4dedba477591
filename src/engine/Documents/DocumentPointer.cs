using System.Numerics;
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Documents;

/// <summary>One pointer on its way across the documents. A press keeps it on the document where the press began.</summary>
public sealed class DocumentPointer
{
    private readonly DocumentSet _documents;
    private readonly UIPointer _pointer;
    private Vector2 _position;
    private bool _wasPressed;
    private bool _isDown;

    internal DocumentPointer(DocumentSet documents, UIPointer pointer) => (_documents, _pointer) = (documents, pointer);

    public int Id => _pointer.Id;

    /// <summary>The document that it is over, or holds a press on.</summary>
    public UIDocument? Document { get; private set; }

    /// <summary>The document on which it holds a press.</summary>
    public UIDocument? Held => _isDown && Document is { IsShown: true } ? Document : null;

    /// <summary>Points at a document in the scene, or at none.</summary>
    /// <param name="wheel">Notches, positive away from the user and to the right.</param>
    public void Point(DocumentHit? hit, bool isPressed, Vector2 wheel = default) =>
        Point(hit?.Document, hit?.Position ?? default, isPressed, wheel);

    /// <summary>What the ray meets: the plane of the document that it holds a press on, else any document.</summary>
    public DocumentHit? Cast(Ray ray) =>
        Held is WorldDocument held ? held.IntersectPlane(ray) : _documents.Raycast(ray);

    /// <summary>Leaves the documents to another pointer: a press neither reaches them nor takes their focus.</summary>
    internal void Withdraw(bool isPressed)
    {
        _wasPressed = isPressed;
        Point(null, isPressed);
    }

    internal void Point(UIDocument? document, Vector2 position, bool isPressed, Vector2 wheel)
    {
        var (isNewPress, hasMoved) = (isPressed && !_wasPressed, document != Document || position != _position);
        (_wasPressed, _position) = (isPressed, position);
        if (document != Document)
        {
            if (Document is { IsDestroyed: false })
                Document.Panel.PointerExit(_pointer);
            (Document, _isDown) = (document, false);
        }

        if (isNewPress && document?.LeavesFocusAlone != true)
        {
            _documents.Focus(document);
            _documents.PressedOutsideAllBut(document);
        }
        if (document?.Panel is not { } panel)
            return;

        if (hasMoved)
            panel.PointerMove(_pointer, position);
        if (wheel != Vector2.Zero)
            panel.Wheel(_pointer, position, ToScroll(wheel, _documents.Modifiers.HasFlag(KeyModifiers.Shift)));
        if (isNewPress)
        {
            _isDown = true;
            panel.PointerDown(_pointer, position, _documents.Modifiers);
        }
        else if (_isDown && !isPressed)
        {
            _isDown = false;
            panel.PointerUp(_pointer, position);
        }
    }

    /// <summary>A turn towards the user scrolls down, or with Shift to the right, as in most programs.</summary>
    /// <returns>Notches, positive towards the right and the bottom.</returns>
    internal static Vector2 ToScroll(Vector2 wheel, bool sideways) =>
        sideways ? new Vector2(wheel.X - wheel.Y, 0) : wheel with { Y = -wheel.Y };
}
