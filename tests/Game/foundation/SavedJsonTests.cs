using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tidewhisker.Tests;

public sealed class SavedJsonTests
{
    // A document written before a member was added leaves it out, and the member must then read as a new object has
    // it, not as nothing: a save would otherwise lose what the game gives a new player.
    [Fact]
    public void A_member_that_a_document_leaves_out_keeps_its_value_as_new()
    {
        var (checkedTypes, lost) = (0, new List<string>());
        foreach (var (context, options) in Contexts())
        {
            foreach (var info in Described(context, options))
            {
                if (info.Kind != JsonTypeInfoKind.Object || info.Type.IsAbstract
                    || info.Type.GetConstructor(Type.EmptyTypes) is null
                    || info.Properties.Any(property => property.IsRequired))
                    continue;

                // Some described types are the game's live objects, which are not written whole and make no sense
                // on their own.
                string fresh, read;
                try
                {
                    fresh = JsonSerializer.Serialize(Activator.CreateInstance(info.Type), info);
                    read = JsonSerializer.Serialize(JsonSerializer.Deserialize("{}", info), info);
                }
                catch (Exception exception) when (exception is NullReferenceException or InvalidOperationException
                    or TargetInvocationException or NotSupportedException)
                {
                    continue;
                }

                if (fresh != read)
                    lost.Add($"{info.Type.Name} read from {{}} as {read}, but is {fresh} when new");
                checkedTypes++;
            }
        }

        Assert.Empty(lost);
        Assert.True(checkedTypes >= 10, $"only {checkedTypes} types were checked");
    }

    // What a save names by its class must be one that can be read back.
    [Fact]
    public void Every_kind_of_notification_that_a_save_can_name_is_described()
    {
        var registry = new NotificationRegistry();
        var kinds = typeof(InnerGameNotify).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(InnerGameNotify)) && !type.IsAbstract).ToList();
        Assert.NotEmpty(kinds);
        Assert.All(kinds, kind => Assert.NotNull(GameJson.Default.GetTypeInfo(kind)));
        Assert.All(kinds.Where(kind => registry.ClassNamed(kind.Name) is not null),
            kind => Assert.Same(kind, registry.ClassNamed(kind.Name)));
    }

    static IEnumerable<(JsonSerializerContext, JsonSerializerOptions)> Contexts()
    {
        yield return (GameJson.Default, GameJson.Plain);
        var services = Services.Described.Default;
        yield return (services, new JsonSerializerOptions { TypeInfoResolver = services });
    }

    // The context has a property for each type that it describes.
    static IEnumerable<JsonTypeInfo> Described(JsonSerializerContext context, JsonSerializerOptions options) =>
        context.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.PropertyType.IsGenericType
                && property.PropertyType.GetGenericTypeDefinition() == typeof(JsonTypeInfo<>))
            .Select(property => options.GetTypeInfo(property.PropertyType.GetGenericArguments()[0]));
}
