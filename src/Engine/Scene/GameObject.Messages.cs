using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

public sealed partial class GameObject
{
    private const BindingFlags MessageMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> MessageCache = new();

    /// <summary>
    /// Calls the operation named <paramref name="methodName"/> on every component of this
    /// object that has one: without arguments, or with <paramref name="argument"/> when the
    /// operation takes one parameter it fits. Returns how many were called; a name no
    /// component has is logged as a warning when <paramref name="requireReceiver"/>.
    /// </summary>
    public int SendMessage(string methodName, object? argument = null, bool requireReceiver = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        var called = 0;
        foreach (var component in components.ToArray())
        {
            if (!component.IsDestroyed && CallByName(component, methodName, argument))
            {
                called++;
            }
        }
        if (called == 0 && requireReceiver)
        {
            Log.Warning($"SendMessage {methodName} on '{Name}' has no receiver.");
        }
        return called;
    }

    /// <summary><see cref="SendMessage"/> to this object and every active descendant.</summary>
    public int BroadcastMessage(string methodName, object? argument = null)
    {
        var called = 0;
        foreach (var obj in SelfAndDescendants())
        {
            if (obj.ActiveInHierarchy || ReferenceEquals(obj, this))
            {
                called += obj.SendMessage(methodName, argument);
            }
        }
        return called;
    }

    internal static bool CallByName(object target, string methodName, object? argument)
    {
        foreach (var method in MessageCache.GetOrAdd((target.GetType(), methodName), FindMethods))
        {
            var parameters = method.GetParameters();
            if (parameters.Length == 0)
            {
                Invoke(method, target, []);
                return true;
            }
            var type = parameters[0].ParameterType;
            if (argument is null ? !type.IsValueType || Nullable.GetUnderlyingType(type) is not null : type.IsInstanceOfType(argument))
            {
                Invoke(method, target, [argument]);
                return true;
            }
        }
        return false;
    }

    private static void Invoke(MethodInfo method, object target, object?[] args)
    {
        try
        {
            method.Invoke(target, args);
        }
        catch (TargetInvocationException ex) when (ex.InnerException is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(ex.InnerException);
        }
    }

    private static MethodInfo[] FindMethods((Type Type, string Name) key)
    {
        var found = new List<MethodInfo>();
        for (var t = key.Type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(MessageMethods | BindingFlags.DeclaredOnly))
            {
                if (m.Name == key.Name && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition
                    && !found.Exists(f => f.GetBaseDefinition() == m.GetBaseDefinition()))
                {
                    found.Add(m);
                }
            }
        }
        // Parameterless forms last, so an argument reaches the operation that takes it.
        return [.. found.OrderBy(m => m.GetParameters().Length == 0 ? 1 : 0)];
    }
}
