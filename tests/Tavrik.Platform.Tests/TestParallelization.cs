using Xunit.Sdk;
using Xunit.v3;

// Every test starts its own app, and App.Current is one per process: tests run one at a time.
[assembly: Parallelization(Mode = ParallelMode.None)]
