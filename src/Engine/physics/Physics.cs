/*
 * Circles are tested once a step, and components on both nodes are told of each touch. Colliders
 * enter through Add when enabled, and ReportContacts drops the stopped ones, lets FindContacts
 * fill the contact list, and only then calls out. Callbacks may therefore enable or disable
 * colliders without disturbing the search.
 */
namespace Tidewhisker.Engine;

/// <summary>Finds which sensors touch which bodies. Nothing is pushed or bounced.</summary>
sealed class Physics
{
    readonly record struct Contact(Collider Sensor, int SensorOuting, Collider Body, int BodyOuting);

    readonly List<Collider> sensors = [];
    readonly List<Collider> bodies = [];
    readonly List<(Vector2 Center, float Radius)> circles = [];
    readonly List<Contact> contacts = [];
    readonly HashSet<Contact> previous = [];

    public void Add(Collider collider)
    {
        // A collider disabled and enabled again between two steps is still listed, and a second
        // entry would report its touches twice.
        if (!collider.IsListed)
            (collider.IsSensor ? sensors : bodies).Add(collider);
        collider.IsListed = true;
    }

    public void ReportContacts()
    {
        // The predicate also clears the flag of what it removes, so that Add takes the collider
        // back later.
        sensors.RemoveAll(static collider => !(collider.IsListed = collider.IsRunning));
        bodies.RemoveAll(static collider => !(collider.IsListed = collider.IsRunning));
        previous.Clear();
        foreach (var contact in contacts)
            previous.Add(contact);
        contacts.Clear();
        if (sensors.Count == 0)
            return;

        circles.Clear();
        // Entry i belongs to bodies[i]; FindContacts relies on the shared index.
        foreach (var body in bodies)
            circles.Add((body.Center, body.WorldRadius));
        foreach (var sensor in sensors)
            FindContacts(sensor);

        foreach (var contact in contacts)
        {
            // The outings are part of the comparison, so a body reused from a pool enters anew.
            var isNew = !previous.Contains(contact);
            // An earlier callback in this loop may have stopped either one.
            if (!contact.Sensor.IsRunning || !contact.Body.IsRunning)
                continue;

            Report(contact.Sensor, contact.Body, isNew);
            Report(contact.Body, contact.Sensor, isNew);
        }
    }

    void FindContacts(Collider sensor)
    {
        var (to, radius) = (sensor.Center, sensor.WorldRadius);
        var from = sensor.SweptFrom ?? to;
        var way = to - from;
        // A sensor going from (0, 0) to (4, 0) past a body at (2, 1) gets 8 / 16 = 0.5, so the
        // nearest point is (2, 0), at distance 1. The floor keeps a sensor at rest from
        // multiplying zero by infinity.
        var inverseLengthSquared = 1 / MathF.Max(way.LengthSquared(), 1e-12f);
        sensor.SweptFrom = to;
        for (var i = 0; i < bodies.Count; i++)
        {
            var (center, bodyRadius) = circles[i];
            var nearest = from + way * Math.Clamp(Vector2.Dot(center - from, way) * inverseLengthSquared, 0, 1);
            var reach = radius + bodyRadius;
            if (Vector2.DistanceSquared(nearest, center) <= reach * reach)
                contacts.Add(new Contact(sensor, sensor.Outing, bodies[i], bodies[i].Outing));
        }
    }

    static void Report(Collider collider, Collider other, bool isNew)
    {
        foreach (var component in collider.Node.Components)
        {
            if (isNew)
                Log.Guard((component, other), static call => call.component.OnTriggerEnter(call.other));
            Log.Guard((component, other), static call => call.component.OnTriggerStay(call.other));
        }
    }
}
