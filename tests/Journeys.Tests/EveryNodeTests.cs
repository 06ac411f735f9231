using System.Reflection;
using System.Runtime.CompilerServices;
using Gamehub.Content;

namespace Gamehub.Journeys.Tests;

/// <summary>
/// Every node, built with its defaults, runs once on an empty object without an error that it did not mean to log. A node that
/// no scene uses yet is at least known to stand.
/// </summary>
public class EveryNodeTests
{
    private const int Frames = 120;

    private static readonly Type[] s_bases = [typeof(Instruction), typeof(TriggerEvent), typeof(Getter<>)];

    /// <summary>A loop whose empty conditions always pass and whose empty body never waits runs on in its frame, as it must.</summary>
    private static readonly Type[] s_endless = [typeof(Gamehub.Client.Toolkit.Flow.InstructionWhileConditionActionList)];

    public static TheoryData<string> Nodes => [.. NodeTypes().Select(type => type.FullName!)];

    [Fact]
    public void TheNodesAreFound() => Assert.True(NodeTypes().Count() > 400);

    [Theory]
    [MemberData(nameof(Nodes))]
    public void ANodeRunsWithItsDefaults(string name)
    {
        using var game = new TestGame();
        game.AllowError("");
        var type = NodeTypes().Single(type => type.FullName == name);
        var node = Build(type);
        var empty = game.Add(new GameObject("Empty"));

        var fault = node switch
        {
            Instruction instruction => Run(game, instruction, empty),
            TriggerEvent trigger => Enable(game, trigger, empty),
            _ => Read(node, empty),
        };

        Assert.Null(Slip(fault));
        Assert.DoesNotContain(game.Logged, entry => entry.Text.StartsWith("Unhandled", StringComparison.Ordinal));
    }

    private static IEnumerable<Type> NodeTypes() =>
        new[] { typeof(Node).Assembly, typeof(Gamehub.Client.Toolkit.BaseUIContent).Assembly, typeof(Game).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsAbstract: false, IsGenericTypeDefinition: false, IsNested: false, IsPublic: true })
            .Where(type => type.GetConstructor(Type.EmptyTypes) is not null && s_bases.Any(root => IsOf(type, root)))
            .Except(s_endless);

    /// <summary>Settings that a scene must give are given neutral values: a getter of nothing, an empty list.</summary>
    private static Node Build(Type type)
    {
        var node = (Node)Activator.CreateInstance(type)!;
        var required = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.IsDefined(typeof(RequiredMemberAttribute)) && property.GetValue(node) is null);
        foreach (var property in required)
            property.SetValue(node, Neutral(property.PropertyType));
        return node;
    }

    private static object? Neutral(Type type)
    {
        if (type == typeof(InstructionList))
            return (InstructionList)[];
        if (type == typeof(ConditionList))
            return (ConditionList)[];
        if (type == typeof(string))
            return "";
        if (type.IsGenericType && type.GetGenericTypeDefinition() is var generic
            && (generic == typeof(Getter<>) || generic == typeof(Setter<>)))
        {
            return typeof(Setter).GetMethod(nameof(Setter.None))!.MakeGenericMethod(type.GenericTypeArguments[0])
                .Invoke(null, null);
        }

        return type.IsValueType ? Activator.CreateInstance(type) : null;
    }

    private static Exception? Run(TestGame game, Instruction instruction, GameObject empty)
    {
        var run = new ListRun(new Args(empty, empty));
        Task task;
        try
        {
            task = instruction.Run(run);
        }
        catch (Exception error)
        {
            return error;
        }

        game.Step(Frames);
        empty.Destroy();
        game.Step();
        return task.IsFaulted ? task.Exception : null;
    }

    private static Exception? Enable(TestGame game, TriggerEvent trigger, GameObject empty)
    {
        empty.On(trigger, []);
        game.Step(Frames);
        empty.Destroy();
        game.Step();
        return null;
    }

    private static Exception? Read(Node getter, GameObject empty)
    {
        try
        {
            getter.GetType().GetMethod("Get", [typeof(Args)])!.Invoke(getter, [new Args(empty, empty)]);
            return null;
        }
        catch (TargetInvocationException error)
        {
            return error.InnerException;
        }
    }

    /// <summary>A node may end its run with a clear error of its own, as for a hub that is missing; any other error is a slip.</summary>
    private static Exception? Slip(Exception? fault)
    {
        var error = fault is AggregateException { InnerException: { } inner } ? inner : fault;
        var isOwn = error is InvalidOperationException
            && error.TargetSite?.DeclaringType?.Namespace?.StartsWith("Gamehub.", StringComparison.Ordinal) == true;
        return isOwn ? null : error;
    }

    private static bool IsOf(Type type, Type root)
    {
        for (var each = type; each is not null; each = each.BaseType)
        {
            if (each == root || each.IsGenericType && each.GetGenericTypeDefinition() == root)
                return true;
        }

        return false;
    }
}
