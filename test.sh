#!/usr/bin/env bash
# Installs what the tests need and is missing, then runs every test.
set -euo pipefail
cd "$(dirname "$0")"

tools/install-needs.sh
dotnet test Frisca.slnx -c Release "$@"
