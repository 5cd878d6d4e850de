using Xunit.Sdk;
using Xunit.v3;

// The game keeps one current app per process, so the tests run one at a time.
[assembly: Parallelization(Mode = ParallelMode.None)]
