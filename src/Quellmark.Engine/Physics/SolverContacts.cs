/*
 * Filters the solver's contacts and reports the touching ones to Contacts. Fixtures are resolved
 * to their colliders through Owner. LayersMeet settles by layer whether a pair may collide; Judge
 * then enables or disables a contact, asking IsBlocked once for each side; Report, run over the
 * solver's list, passes on the contacts still enabled.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Quellmark.Engine.Physics;

/// <summary>Tells the solver which of its contacts to heed, and passes on those that it did.</summary>
internal static class SolverContacts
{
    /// <summary>How far below a one-way platform's top a falling thing may have been and still land on it.</summary>
    private const float LandingMargin = 0.05f;

    public static bool LayersMeet(Fixture a, Fixture b) => Owner(a).Meets.Contains(Owner(b).Object.Layer);

    public static void Judge(Contact contact, ref Manifold before)
    {
        // With no points, the index PointCount - 1 below would be -1.
        if (contact.Manifold.PointCount == 0)
        {
            return;
        }

        var (a, b) = (Owner(contact.FixtureA), Owner(contact.FixtureB));
        if (a.Body?.Footing?.BrushesPast(b) == true || b.Body?.Footing?.BrushesPast(a) == true)
        {
            contact.Enabled = false;
            // Reported here because Report skips disabled contacts.
            Contacts.Report(a, b);
            return;
        }

        contact.GetWorldManifold(out var normal, out var points);
        var (first, second) = (points[0].ToEngine(), points[contact.Manifold.PointCount - 1].ToEngine());
        var push = normal.ToEngine();
        // The normal points from A to B, so it pushes b one way and a the other. Either side can
        // veto the contact.
        contact.Enabled = IsBlocked(b, a, push, first, second) && IsBlocked(a, b, -push, first, second);
        if (a.Body?.Footing is not null || b.Body?.Footing is not null)
        {
            // Or a walker could hang on a wall by pushing against it.
            contact.Friction = 0;
        }
    }

    public static void Report(World solver)
    {
        // The list is a ring whose head holds no contact, so the walk ends on returning to it.
        for (var contact = solver.ContactList.Next; contact != solver.ContactList; contact = contact.Next)
        {
            if (contact is { IsTouching: true, Enabled: true })
            {
                Contacts.Report(Owner(contact.FixtureA), Owner(contact.FixtureB));
            }
        }
    }

    private static bool IsBlocked(Collider own, Collider other, Vector2 push, Vector2 first, Vector2 second)
    {
        var highest = first.Y > second.Y ? first : second;
        if (own.Body?.Footing is { } footing)
        {
            var middle = own.Bounds.Center.X;
            var innermost = first with { X = Math.Clamp(middle, MathF.Min(first.X, second.X), MathF.Max(first.X, second.X)) };
            return footing.IsBlockedBy(own, other, push, highest, innermost);
        }

        if (!other.OneWay)
        {
            return true;
        }

        // Distance fallen in one step, negative when rising. At velocity -6 and a step of 0.02 it
        // is 0.12, so a bottom now at 0.9 was at 1.02 and clears a top at 1.
        var fall = -(own.Body?.Velocity.Y ?? 0) * Time.PhysicsStep;
        var cameFromAbove = fall >= 0 && own.Bounds.Y + fall > highest.Y - LandingMargin;
        return push.Y > 0.5f && (cameFromAbove || Contacts.AreTouching(own, other));
    }

    /// <summary>
    /// Relies on Solid having put the collider in Tag.
    /// </summary>
    private static Collider Owner(Fixture fixture) => (Collider)fixture.Tag;
}
