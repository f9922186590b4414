/*
 * Runs a method on a component when only its name is known. Has and Invoke both go through
 * Resolve, which answers from a shared cache keyed by type and name and builds an entry on the
 * first request. Build walks the type's inheritance chain for a matching method, and Compile turns
 * it into a delegate. Invoke then checks the argument's type, runs the delegate and logs whatever
 * it throws.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace SweetStreet.Platform.Core;

/// <summary>
/// Calls a component operation by name with no argument or one argument. Look-ups are compiled
/// once per (type, name), so a call costs no reflection afterwards.
/// </summary>
public static class MessageDispatch
{
    /// <summary>
    /// ParameterType is null for a method without parameters; Invoke then skips the type check and
    /// the argument is ignored.
    /// </summary>
    private sealed record Handler(Action<Component, object?> Call, Type? ParameterType);

    /// <summary>
    /// A null value records that the type has no such method, so repeated misses skip reflection
    /// too.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Handler?> Cache = new();

    /// <summary>True when <paramref name="component"/> has an operation named <paramref name="method"/>.</summary>
    public static bool Has(Component component, string method) => Resolve(component.GetType(), method) is not null;

    /// <summary>Calls the operation if it exists and accepts the argument; returns whether it was called.</summary>
    public static bool Invoke(Component component, string method, object? argument)
    {
        var handler = Resolve(component.GetType(), method);
        if (handler is null)
        {
            return false;
        }
        // The type must fit without numeric conversion: a boxed int sent to a float parameter is
        // refused and the method is not run. A null argument passes here and is handled by
        // ConvertArgument.
        if (handler.ParameterType is not null && argument is not null && !handler.ParameterType.IsInstanceOfType(argument))
        {
            return false;
        }
        try
        {
            handler.Call(component, argument);
        }
        catch (Exception e)
        {
            Log.Write($"'{component.Owner.Name}' {component.GetType().Name}.{method} failed", e);
        }
        // True means the method was found and entered, even if it threw.
        return true;
    }

    private static Handler? Resolve(Type type, string method) =>
        Cache.GetOrAdd((type, method), static key => Build(key.Item1, key.Item2));

    private static Handler? Build(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Starts at the most derived type, so its declaration wins over a base one. Going level by
        // level with DeclaredOnly also reaches private methods of base types, which a single
        // look-up on the derived type leaves out.
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.IsGenericMethodDefinition)
                {
                    continue;
                }
                var parameters = m.GetParameters();
                if (parameters.Length > 1)
                {
                    continue;
                }
                return Compile(type, m, parameters.Length == 1 ? parameters[0].ParameterType : null);
            }
        }
        return null;
    }

    private static Handler Compile(Type type, MethodInfo method, Type? parameterType)
    {
        var target = Expression.Parameter(typeof(Component), "target");
        var argument = Expression.Parameter(typeof(object), "argument");
        var instance = Expression.Convert(target, type);
        Expression call = parameterType is null
            ? Expression.Call(instance, method)
            : Expression.Call(instance, method, ConvertArgument(argument, parameterType));
        // The delegate type returns void, so a result the method returns is dropped.
        var lambda = Expression.Lambda<Action<Component, object?>>(call, target, argument).Compile();
        return new Handler(lambda, parameterType);
    }

    private static Expression ConvertArgument(ParameterExpression argument, Type parameterType)
    {
        if (!parameterType.IsValueType)
        {
            return Expression.Convert(argument, parameterType);
        }
        // A missing value-type argument arrives as its default.
        return Expression.Condition(
            Expression.Equal(argument, Expression.Constant(null)),
            Expression.Default(parameterType),
            Expression.Convert(argument, parameterType));
    }
}
