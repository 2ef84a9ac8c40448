/*
 * Carries one text colour; two instances with equal colours compare equal.
 */
using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Framework.Feedbacks;

public sealed record TextColorConfig(Color ColorText);
